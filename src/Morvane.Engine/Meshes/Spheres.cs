/*
 * Splits the 20 faces of an icosahedron, pushing new corners out to the unit sphere, while the
 * pen's scale sets the size. Rock goes through Sphere, which hands each face to Divide; that
 * recurses and draws at depth 0.
 */
namespace Morvane.Engine.Meshes;

/// <summary>Balls of even triangles, centred on the pen.</summary>
public static class Spheres
{
    private const float Golden = 1.618034f;

    private static readonly Vector3[] Corners =
    [
        new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0), new(0, -1, Golden), new(0, 1, Golden),
        new(0, -1, -Golden), new(0, 1, -Golden), new(Golden, 0, -1), new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
    ];

    /// <summary>
    /// Each triple is ordered so that Cross(b - a, c - a) points outward, the side Face treats as
    /// front.
    /// </summary>
    private static readonly (int A, int B, int C)[] Faces =
    [
        (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
        (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
    ];

    extension(Sketch m)
    {
        /// <summary><paramref name="detail"/> 0 has 20 triangles, and each step has four times as many.</summary>
        public Sketch Sphere(Paint paint, double radius, int detail = 1)
        {
            // Without this case depth would start at -1 and never count down to 0.
            if (m.IsCoarse && detail == 0)
                return m.Gem(paint, radius * 1.15, radius * 2.1, sides: 4);

            var (pen, depth) = (m.Scale(radius), m.IsCoarse ? detail - 1 : detail);
            foreach (var (a, b, c) in Faces)
                Divide(pen, paint, Corners[a].Normalized(), Corners[b].Normalized(), Corners[c].Normalized(), depth);
            return m;
        }

        /// <summary>A rough boulder of about the given size.</summary>
        public Sketch Rock(Paint paint, double x, double y, double z, int detail = 0)
        {
            // Scale does not stretch the nudge, so the smallest side bounds it: 2 by 1 by 3 gives
            // 0.11 at detail 0, 0.055 at detail 1.
            m.Rough(Math.Min(x, Math.Min(y, z)) * 0.11 / (detail + 1)).Scale(x, y, z).Sphere(paint, 0.55, detail);
            return m;
        }
    }

    private static void Divide(Sketch m, Paint paint, Vector3 a, Vector3 b, Vector3 c, int depth)
    {
        if (depth == 0)
        {
            m.Face([a, b, c], paint);
            return;
        }

        // Triangles that share an edge get the same midpoint, so no gaps open.
        var (ab, bc, ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
        Divide(m, paint, a, ab, ca, depth - 1);
        Divide(m, paint, b, bc, ab, depth - 1);
        Divide(m, paint, c, ca, bc, depth - 1);
        Divide(m, paint, ab, bc, ca, depth - 1);
    }
}
