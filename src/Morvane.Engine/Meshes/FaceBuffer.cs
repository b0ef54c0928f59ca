/*
 * Collects the triangles of a mesh, with each face adding its own vertices so that its normal
 * stays flat and its edges hard. Noise and Random start from one seed, so repeating the same calls
 * gives the same result.
 */
namespace Morvane.Engine.Meshes;

/// <summary>The vertices that all the pens of one sketch add to.</summary>
internal sealed class FaceBuffer(int seed, bool isCoarse)
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public Noise Noise { get; } = new(seed);

    public RandomStream Random { get; } = new(seed);

    public bool IsCoarse => isCoarse;

    /// <summary>Adds a flat convex face; one without area is dropped.</summary>
    public void AddFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Paint> paints, Brush? brush, bool isMirrored)
    {
        // Sums the cross products of a triangle fan about corner 0; the length is twice the face's
        // area.
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (area.LengthSquared() < 1e-14f)
            return;

        // Mirroring reverses the corners' winding, so the normal is negated here and AddTriangle
        // swaps two indices to match.
        var normal = Vector3.Normalize(isMirrored ? -area : area);
        var first = Vertices.Count;
        // Drawn once per face, from its first vertex's index, so that all corners share one shade.
        var grain = Noise.Cell(first, -1);
        for (var i = 0; i < corners.Length; i++)
        {
            var paint = brush?.Invoke(corners[i], normal, paints[i]) ?? paints[i];
            Vertices.Add(new(corners[i], normal, paint.Color.Shade(1 + grain * paint.Grain).Pack(), paint.Glow, paint.Tint));
            if (i >= 2)
                AddTriangle(first, first + i - 1, first + i, isMirrored);
        }
    }

    public void AddTriangle(int a, int b, int c, bool isMirrored) => Indices.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);
}
