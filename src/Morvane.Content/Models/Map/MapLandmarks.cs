/*
 * Places and draws the fixed sights of the map, and the bridges where roads cross water or lava.
 * The table All ties each position to a clearing and a drawing method; Draw picks the entries
 * inside a rectangle, while Covers uses the same table to keep MapGrowth's plants away. Sails and
 * Changes are meshes kept apart from the rest so that they can be turned or swapped, and they are
 * built on first use. Their offsets are matched by hand to the sights they belong to.
 */
namespace Morvane.Content.Models;

/// <summary>The sights of Dodirev, which stay whoever holds the land.</summary>
internal static class MapLandmarks
{
    /// <summary>
    /// These named positions are shared with other meshes, such as those in Changes, and have to be
    /// declared above All, which reads them when the type is initialised.
    /// </summary>
    public static readonly Vector2 Windmill = new(-124, -52);
    public static readonly Vector2 Beacon = new(-119, 39);
    public static readonly Vector2 Foundry = new(106, 65);
    public static readonly Vector2 Door = new(11, 68);

    private static readonly Paint Ivory = MapMasonry.Ellari.Stone;
    private static readonly Paint Gilt = 0xE5B54C;
    private static readonly Paint Iron = MapMasonry.Drakhins.Stone;
    private static readonly Paint Silk = Paint.Hex(0xE4F4FF).Glowing(0.55);
    private static readonly Paint Fire = Paint.Hex(0xFF9A34).Glowing();

    /// <summary>
    /// Clearing is the radius kept free of plants, to which Covers adds 1. Boats have 0 because
    /// they lie at sea, and Fields, Ruin and Boat are used at several places.
    /// </summary>
    private static readonly (Vector2 Place, float Clearing, Action<Sketch> Draw)[] All =
    [
        (Windmill, 5, Mill), (Beacon, 4, Pyre), (Foundry, 8, Forge), (Door, 8, Gate),
        (new(-41, 19), 9, Palace), (new(-92, 27), 7, Aqueduct), (new(-146, 8), 4, Lighthouse), (new(-66, 103), 10, Tomb),
        (new(16, -84), 8, ElderTree), (new(120, -36), 8, Web), (new(132, -66), 6, Ribs), (new(38, 8), 6, Crown),
        (new(-113, -85), 6, Fields), (new(-96, -80), 6, Fields), (new(-92, -26), 6, Fields), (new(-58, -56), 6, Fields),
        (new(-48, -38), 6, Fields), (new(-129, -33), 5, Ruin), (new(-98, 56), 5, Ruin), (new(-44, 96), 5, Ruin),
        (new(-166, -20), 0, Boat), (new(-158, -88), 0, Boat), (new(-146, 62), 0, Boat), (new(-70, -98), 0, Boat), (new(-100, 112), 0, Boat),
    ];

    /// <summary>Turns about z.</summary>
    public static Mesh Sails => field ??= Sketch.Mesh(m =>
        m.Forward.Radial(4).At(0, 0, 1.9).Box(0x6B4A32, 0.16, 0.16, 3.8).At(0.5, 0, 0.4).Box(0xF6F0E0, 0.9, 0.06, 2.8));

    /// <summary>What the story changes, each by the capture of one point.</summary>
    public static MapChange[] Changes => field ??=
    [
        new(PointID: 6, Beacon, Before: null, After: Sketch.Mesh(m => m.Up(7).Rough(0.2).Radial(3).At(0, 0, 0.6).Crystal(Fire, 0.9, 3.4))),
        new(PointID: 24, Foundry,
            Before: Sketch.Mesh(m => m.At(0, 1.5, -3.1).Row(3, 3, 0, 0).Box(Fire, 1.6, 1.9, 0.5, taper: 0.6)), After: null),
        new(PointID: 29, Door, Before: Sketch.Mesh(Rift), After: Sketch.Mesh(Stitches)),
    ];

    public static bool Covers(Vector2 place) => Array.Exists(All, sight => Vector2.Distance(place, sight.Place) < sight.Clearing + 1);

    /// <summary>Draws the sights and the bridges whose feet are within a rectangle.</summary>
    public static void Draw(Sketch m, Vector2 min, Vector2 max)
    {
        // The floor of 0 keeps boats on the surface instead of on the sea bed.
        foreach (var (place, _, draw) in All.Where(sight => IsWithin(sight.Place)))
            draw(m.At(place.X, MathF.Max(MapGeography.HeightAt(place.X, place.Y), 0), place.Y));

        // A bridge belongs to the rectangle that holds the start of its road and is drawn whole
        // there, even if it reaches into the next one.
        foreach (var (from, to) in MapGeography.Roads.Where(road => IsWithin(road.From.ToVector2())))
            Bridge(m, from, to);

        // The upper edges are excluded, so a sight on the border of two adjoining rectangles is
        // drawn once.
        bool IsWithin(Vector2 place) => place.X >= min.X && place.X < max.X && place.Y >= min.Y && place.Y < max.Y;
    }

    /// <summary>
    /// Profile entries are a radius and a height, sometimes with a paint. The bowl's floor at 6.8
    /// lies below its rim at 7.2 and takes the flame that Changes sets at height 7.
    /// </summary>
    private static void Pyre(Sketch m) =>
        m.Lathe(Ivory, 6, (2.4, -2), (1.9, 1.5), (1.2, 1.8), (1, 6, Gilt), (2, 7.2), (1.6, 7.2, Iron), (0, 6.8));

    private static void Palace(Sketch m)
    {
        // The towers borrowed from MapMasonry have roofs that take the owner's colour. This brush
        // turns tinted paint to gilt, because the palace looks the same whoever holds the land.
        var gilded = m.Brushed((_, _, paint) => paint.Tint > 0 ? Gilt : paint);
        m.Lathe(Ivory.Shade(0.9), 8, (8, -3), (7.5, 1), (6, 1), (5.7, 2.2), (0, 2.2));
        m.Up(2.2).Lathe(Ivory, 10, (3.2, 0), (3.2, 4.2), (3.6, 4.5, Gilt), (3.2, 6), (1.9, 7.4), (0.3, 8.1), (0, 10.5));
        m.Radial(10).At(0, 5, 3.1).Box(Paint.Hex(0xFFD98A).Glowing(), 0.5, 1.3, 0.2);
        MapMasonry.Ellari.Tower(gilded.Radial(4).At(4.2, 1, 4.2), 6);
    }

    private static void Tomb(Sketch m)
    {
        m.Lathe(Ivory, 8, (4.6, -3), (4.4, 0.5), (3.6, 0.5), (3.5, 1), (0, 1));
        m.Fan(5, 42).At(0, 1, 3).Cylinder(Ivory, 0.32, 4, 5).Up(4.2).Box(Ivory, 2.4, 0.45, 0.8);
        m.Up(1.6).Box(Ivory, 2.6, 1.2, 1.4, bevel: 0.15);
        m.Up(2.2).Cylinder(Gilt.Glowing(0.4), 0.5, 0.3, 6).Radial(6).At(0, 0.3, 0.42).Cone(Gilt.Glowing(0.4), 0.16, 0.45, 3);
    }

    private static void ElderTree(Sketch m)
    {
        m.Rough(0.25).Lathe(0x6A5040, 7, (3.6, -1.5), (1.8, 1.5), (1.4, 5), (2.4, 8));
        m.Radial(5).Spike(0x5C4436, (0, 1.2, 1), (0, -1, 6), 1);
        m.Up(10.5).Rock(Paint.Hex(0x58B884, 0.08), 8, 5, 8, 1);
        // Boughs stand 72 degrees apart, 8 up and 4 out. The lamp's offset adds to that, so it
        // hangs at height 5.6 and 5.6 out.
        for (var bough = 0; bough < 5; bough++)
            m.Yaw(bough * 72).At(0, 8, 4).Rock(Paint.Hex(0x3E9C7C, 0.08), 6, 3.6, 6).At(0, -2.4, 1.6)
                .Gem(Paint.Hex(0xFFF0A0).Glowing(), 0.35, 0.9);
    }

    private static void Web(Sketch m)
    {
        m.Mirror().Tube(0x3C3048, 5, (6.5, -2, 0, 1.4), (7, 5, 0, 0.9), (6, 10, 0, 0.6), (3.6, 14, 0, 0.05));
        var plane = m.Up(6.8).Forward;
        plane.Radial(10).Limb(Silk, (0, 0, 0), (0, 0, 6.6), 0.09, sides: 3);
        // One side of a ten-sided ring, repeated by Radial. The factors 0.823 and 1.133 are 1.4
        // times the sine and cosine of 36 degrees, so both ends are equally far from the centre:
        // ring 2 runs from (0, 2.8) to (1.646, 2.266).
        for (var ring = 1; ring <= 4; ring++)
            plane.Radial(10).Limb(Silk, (0, 0, ring * 1.4), (ring * 0.823, 0, ring * 1.133), 0.07, sides: 3);
    }

    private static void Forge(Sketch m)
    {
        m.Up(0.5).Box(Iron, 12, 6, 7, taper: 0.8, bevel: 0.4);
        m.Row(3, 3.2, 0, 0).At(0, 3, 0.8).Lathe(0x7A4230, 6, (1.3, 0), (0.85, 5.5, Iron), (1.1, 6), (0.7, 6), (0, 5.8));
    }

    /// <summary>
    /// Rift and Stitches are drawn about the same middle line and at the same depth of -1 as these
    /// pillars, so a change to the arch has to be carried over to them.
    /// </summary>
    private static void Gate(Sketch m)
    {
        m.Up(-0.5).Box(Iron, 15, 3, 7, taper: 0.85);
        m.Mirror().Tube(0x2A2631, 4, (5, 0, -1, 1.9), (5.2, 7, -1, 1.4), (3.2, 12, -1, 1.1), (0.4, 16, -1, 0.05));
        m.Mirror().Spike(0x2A2631, (5, 6, -1), (8.5, 11, -1), 0.9);
        m.At(0, 0, -0.6).Upright.Slab(0x3A3346, 0.6, (-4.6, 0), (4.6, 0), (4.6, 7), (0, 14), (-4.6, 7));
    }

    private static void Rift(Sketch m) => m.At(0, 0, -1).Upright
        .Slab(Paint.Hex(0xB060FF).Glowing(), 0.4, (-0.4, 1), (1, 1), (0.5, 4), (1.3, 7), (0.1, 12.5), (-0.5, 7.4), (-1.2, 4.2));

    /// <summary>
    /// The mirror crosses every slanting thread with its reflection, which makes a column of five
    /// X-shaped stitches.
    /// </summary>
    private static void Stitches(Sketch m) =>
        m.At(0, 6, -1).Row(5, 0, 1.9, 0).Mirror().Limb(Silk, (-1.2, -0.6, 0), (1.2, 0.6, 0), 0.14, sides: 3);

    private static void Mill(Sketch m) => m.Lathe(Ivory, 6, (1.7, -1), (1.1, 4.4, 0xB5583C), (1.4, 4.4), (0, 6));

    private static void Lighthouse(Sketch m) =>
        m.Lathe(Ivory, 6, (1.9, -2), (1.3, 2.5, 0xC9553F), (1.15, 4.5, Ivory), (1, 6.5), (1.4, 6.8), (0.8, 6.8, Fire), (0.8, 7.8, Gilt),
            (1.2, 7.8), (0, 9));

    private static void Aqueduct(Sketch m)
    {
        // The negative scale turns the tapered block upside down, so it widens towards the top.
        // Its full width of 2.8 equals the spacing of the piers, which makes neighbours meet and
        // leaves arch-like openings.
        m.Yaw(-35).Row(5, 2.8, 0, 0).Up(1).Box(Ivory, 0.9, 6, 1).Up(2.5).Scale(1, -1, 1).Box(Ivory, 2.8, 1.2, 1, taper: 0.3, taperZ: 1);
        m.Yaw(-35).Up(4.4).Box(Ivory, 13, 0.7, 1.4).Up(0.35).Box(0x5CC9C9, 13, 0.08, 0.7);
    }

    private static void Ruin(Sketch m)
    {
        m.Up(-0.6).Box(Ivory.Shade(0.9), 6, 2, 4.5);
        // Remainder and whole-number division turn the index into three columns by two rows:
        // column 4 stands at x 0, z 1.5. The front row is broken off at 0.7, 1.3 and 1.9, while
        // the back row is 3.2 high and carries the lintel over two of its three columns.
        for (var column = 0; column < 6; column++)
            m.At(column % 3 * 2.2 - 2.2, 0.4, column / 3 * 3 - 1.5).Cylinder(Ivory, 0.4, column < 3 ? 0.7 + column * 0.6 : 3.2, 5);
        m.At(-1.1, 3.8, 1.5).Box(Ivory, 3.4, 0.5, 1);
    }

    private static void Fields(Sketch m)
    {
        // The random turn stops the repeated plots from lining up with one another.
        var plot = m.Yaw(m.Random.Range(-40, 40));
        plot.Up(-0.9).Box(0x8A6A40, 9.6, 2.4, 7.4, taper: 0.94);
        plot.At(-2.2, 0.5, 0).Row(5, 0, 0, 1.3).Box(Paint.Hex(0xEBC656, 0.05), 4, 0.5, 1, taperZ: 0.5);
        plot.At(2.2, 0.5, 0).Row(3, 1.35, 0, 0).Box(Paint.Hex(0x86B83E, 0.05), 0.95, 0.55, 6.2, taper: 0.6, taperZ: 1);
    }

    private static void Ribs(Sketch m) =>
        m.Yaw(50).Row(4, 0, 0, 2.2).Mirror()
            .Tube(0xE6DCC4, 4, (2.6, -1.5, 0, 0.5), (3, 2.2, 0, 0.42), (1.9, 4.6, 0, 0.3), (0.4, 5.4, 0, 0.05));

    private static void Crown(Sketch m) => m.Fan(7, 44).At(0, -1.5, 4).Turn(10, 0, 0).Rough(0.4).Crystal(0x3A3440, 1.2, 8, 4);

    private static void Boat(Sketch m)
    {
        var boat = m.Yaw(m.Random.Range(50, 130));
        boat.Hull(0x7A5236, 4, (-2.2, 0.5, 0.4, 0.5), (0, 0.9, 0.5, 0.3), (2.8, 0.05, 0.2, 0.8));
        boat.Open.Cylinder(0x5A4634, 0.1, 4.8, 3);
        boat.TwoSided.Face(0xFAF4E4, (0, 1.2, -0.1), (0, 4.7, -0.1), (0.5, 1.3, -2.5))
            .Face(0xFAF4E4, (0, 1.1, 2.6), (0, 4.2, 0.1), (0.4, 1.1, 0.2));
    }

    // Wherever the ground falls away under a road.
    private static void Bridge(Sketch m, Vector3 from, Vector3 to)
    {
        // Samples run from the start of the road to 39/40 of its length, so the far end itself is
        // not tested.
        const int Steps = 40;
        // Keeps the samples where the ground is under 0.9 or lava is nearer than 3. The points lie
        // on the straight line between the two sites, not on the ground, so the deck follows the
        // road's height and not the river bed.
        var gap = Enumerable.Range(0, Steps).Select(step => Vector3.Lerp(from, to, step / (float)Steps))
            .Where(at => MapGeography.At(at.ToVector2()) is var spot && (spot.Height < 0.9f || spot.ToLava < 3)).ToList();
        if (gap.Count == 0)
            return;

        // One bridge spans from the first low sample to the last, including any dry ground
        // between. The extra 5 rests it on both banks and gives a single sample some length: on a
        // 100-unit road, four samples in a row cover 7.5 and make a bridge of 12.5.
        var (middle, length) = ((gap[0] + gap[^1]) / 2, Vector3.Distance(gap[0], gap[^1]) + 5);
        // The ground at the middle decides the material, and meadow is tested first, so a mixed
        // place with 0.45 meadow and 0.52 marsh gets ivory.
        var stone = MapGeography.At(middle.ToVector2()) switch
        {
            { Meadow: > 0.4f } => Ivory, { Marsh: > 0.5f } => 0x8A6C50,
            _ => Iron.Shade(1.5),
        };
        // Turns z along the road, which is why the lengths below are given as depth; the deck also
        // tilts if the sites differ in height.
        var deck = m.At(middle).Turn(Rotations.Looking(to - from));
        deck.Up(-0.2).Box(stone.Shade(0.88), 3, 0.6, length);
        deck.Mirror().At(1.5, 0.3, 0).Box(stone, 0.35, 0.7, length);
        // Two piers stand 0.4 of the length apart and reach 5.8 below the deck's line, so that
        // they disappear into the river or lava.
        deck.Row(2, 0, 0, length * 0.4).Up(-3).Box(stone, 3.5, 5.6, 1);
    }
}
