/*
 * Builds scenery drawings from the paints that the caller supplies, some with a seed or a height
 * as well. Each method that returns a Prop only wraps a drawing and comes back at once. The
 * drawing runs later, once when Near is first read and once for Far, so it should rely on nothing
 * but its sketch and its arguments. The seed goes into both meshes, and a drawing made without one
 * gets 0.
 */
namespace Morvane.Content.Models;

/// <summary>Shapes that every land has, each in its own paints.</summary>
public static class CommonProps
{
    /// <summary>Two tufts of grass.</summary>
    public static Prop Tufts(Paint root, Paint tip, double height = 1) => new(m =>
    {
        for (var i = 0; i < 6; i++)
        {
            // Whole-number division puts blades 0 to 2 at x = 0 and 3 to 5 at x = 1.3, which makes
            // the two tufts; turns of 125 degrees spread the three blades of each.
            var (pen, reach) = (m.At(i / 3 * 1.3, 0, 0).Yaw(i * 125), (float)height * m.Random.Range(0.55f, 0.95f));
            pen.TwoSided.Face([new(-0.17f, 0, 0.05f), new(0.17f, 0, 0.05f), new(0.15f, reach, 0.45f)], root, root, tip);
        }
    });

    /// <summary>A few six-pointed flowers.</summary>
    public static Prop Blooms(Paint petal, Paint heart, int seed) => new(m =>
    {
        for (var i = 0; i < 4; i++)
        {
            var spot = m.Random.InsideCircle() * 1.6f;
            var pen = m.At(spot.X, 0.2, spot.Y).Turn(12, i * 53, 0).Scale(m.Random.Range(0.24f, 0.36f));
            // Two triangles half a turn apart make the six points. The heart sits 0.1 higher, so
            // it doesn't share their plane.
            pen.Radial(2).Face(petal, (0, 0, 1), (0.87, 0, -0.5), (-0.87, 0, -0.5));
            pen.Face(heart, (0, 0.1, 0.5), (0.43, 0.1, -0.25), (-0.43, 0.1, -0.25));
        }
    }, seed);

    /// <summary>What is left of a round pavement, sunk level with the ground.</summary>
    public static Prop Flagstones(Paint stone, int seed) => new(m =>
    {
        for (var i = 0; i < 49; i++)
        {
            // Seven rows of seven, with odd rows shifted by half a stone: i = 8 gives x = -3.15
            // and z = -3.2.
            var (x, z) = ((i % 7 - 3 + i / 7 % 2 * 0.5) * 2.1, (i / 7 - 3) * 1.6);
            // The random limit is sure to keep a stone nearer than 1.5 to the middle, drops one
            // beyond 7.5, and thins out those between.
            if (Math.Sqrt(x * x + z * z) < m.Random.Range(1.5f, 7.5f))
                m.At(x, 0.03, z).Yaw(m.Random.Range(-6f, 6f)).Face(stone, (-0.93, 0, -0.68), (-0.93, 0, 0.68), (0.7, 0, 0.68), (0.93, 0, 0.4), (0.93, 0, -0.68));
        }
    }, seed);

    public static Prop Pebbles(Paint stone) => new(m =>
    {
        m.Rough(0.08).Scale(1, 1, 0.75).Cylinder(stone, 0.55, 0.22, sides: 5, taper: 0.65);
        m.At(0.9, 0, 0.5).Rough(0.04).Cylinder(stone.Shade(0.9), 0.3, 0.15, sides: 4, taper: 0.6);
    });

    public static Prop Boulders(Paint stone, Paint top, int seed) => new(m =>
    {
        var pen = m.Occluded(0, 2, 0.75).Topped(top, 0.85);
        pen.Up(1).Turn(10, seed * 40, 8).Lump(stone, 4.4, 3.8, 3.6);
        pen.Fine.At(2.2, 0.4, 1).Yaw(50).Rock(stone, 2.2, 1.9, 2);
    }, seed);

    /// <summary>A stepped bluff about 14 across and 10 high.</summary>
    public static Prop Crag(Paint stone, Paint top, int seed) => new(m =>
    {
        var pen = m.Occluded(-1, 7, 0.72).Topped(top, 0.8).Rough(0.7);
        pen.Scale(1, 1, 0.8).Lathe(stone, 6, (6.4, -4), (5.6, 4, stone.Shade(1.07)), (5, 9), (0, 10));
        pen.At(5, 0, 2.5).Yaw(20).Lathe(stone.Shade(0.95), 5, (4, -4), (3.1, 5), (0, 5.6));
        pen.Fine.At(-4.5, 0, -3).Lathe(stone, 5, (3, -4), (2.2, 2.6), (0, 3));
    }, seed);

    public static Prop Tent(Paint cloth, Paint stripe, Paint pole) => new(m =>
    {
        m.Open.Lathe(cloth.Shade(0.9), 8, (2.7, 0), (2.4, 2, stripe), (2.8, 1.9), (1.9, 2.9, cloth), (0.6, 4, stripe), (0, 5));
        m.Face(0x2A2226, (-0.7, 0, 2.55), (0.7, 0, 2.55), (0, 1.8, 2.3)).Limb(pole, (0, 4.6, 0), (0, 6.4, 0), 0.07, sides: 3);
        m.TwoSided.Face(stripe, (0, 6.4, 0), (1.4, 6.1, 0.2), (0, 5.7, 0));
    });

    /// <summary>A row of sharpened stakes along x, 8 long, that leans towards +z.</summary>
    public static Prop Stakes(Paint wood, Paint point) => new(m =>
    {
        // The stakes pass through y = 1, z = 0, where this rail runs. Five of them 1.6 apart take
        // up 8, so lengths set 8 apart keep the spacing.
        m.Limb(wood.Shade(0.85), (-4, 1, 0), (4, 1, 0), 0.25, sides: 4);
        m.Row(5, 1.6, 0, 0).Open.Rough(0.12).Tube(wood, 4, (0, 0, -1, 0.28), (0, 2, 1, 0.26, point), (0, 2.9, 1.9, 0));
        m.Row(3, 3, 0, 0).Open.Limb(wood, (0.3, 0, 1), (0.3, 1.8, -0.6), 0.2, sides: 3);
    });

    /// <summary>A rock that stays round in a far mesh.</summary>
    public static Sketch Lump(this Sketch m, Paint paint, double x, double y, double z) => m.Rock(paint, x, y, z, detail: m.IsCoarse ? 1 : 0);

    public static Prop Brazier(Paint stone, Paint metal, Paint fire) => new(m =>
    {
        m.Lathe(stone, 6, (1.3, 0), (1.2, 0.6), (0.7, 0.7), (0.55, 3.2, metal), (1.3, 4.1), (1.1, 4.1, fire.Glowing()), (0, 4.7));
    });
}
