/*
 * Models the camp from simple solids: a plinth, a tent, a pile of stores, a parade ground sized to
 * a grid and a round stone court. Each shape is a lambda that draws with a Sketch, where steps
 * such as Up and At return a moved pen and leave m where it was, so separate statements all
 * measure from the same origin. The plinth is built on first read and then kept, while
 * ParadeGround and Court build a new mesh at every call. Pave and Beacon are drawing steps for the
 * parade ground.
 */
namespace Morvane.Content.Models;

/// <summary>What the army brings with it to every land: its parade ground, its tents and the plinth of the showcase.</summary>
internal static class CampMeshes
{
    /// <summary>How far the parade ground and the plinth rise above the land.</summary>
    public const float StepHeight = 1.2f;

    /// <summary>
    /// Static initialisers run from top to bottom, so the paints have to stay above Tent and
    /// Stores, whose props are created by initialisers too.
    /// </summary>
    private static readonly Paint Marble = Paint.Hex(0xD9D0BC, 0.04);
    private static readonly Paint Masonry = Paint.Hex(0x9C958A, 0.07);
    private static readonly Paint Slate = Paint.Hex(0x46516A, 0.06);
    private static readonly Paint Brass = Paint.Hex(0xD9A441, 0.04);
    private static readonly Paint Canvas = Paint.Hex(0xEDE3CB, 0.03);
    private static readonly Paint Livery = Paint.Hex(0x2F6FD0, 0.04);
    private static readonly Paint Timber = Paint.Hex(0x8A5F38, 0.08);
    private static readonly Paint Aether = Paint.Hex(0x5FD8F5).Glowing(0.9);

    /// <summary>Of radius 1, with its top at the origin. Scale it sideways only.</summary>
    public static Mesh Plinth => field ??= Sketch.Mesh(m =>
    {
        // Points are radius and height, and a paint written on a point holds from there to the
        // next one that names a paint. Here Marble covers -0.74 to -0.22 and Brass takes over
        // above it. The foot lies at -StepHeight and the top at 0.
        m.Lathe(Masonry, 24, (1.16, -StepHeight), (1.16, -0.8), (1.08, -0.74, Marble), (1.05, -0.22, Brass), (1.09, -0.18), (1.09, -0.04), (1.06, 0, Marble), (0.98, 0, Slate), (0, 0));
        // Raised by 0.012 so that the rings do not share a plane with the slate top and flicker.
        m.Up(0.012).Ring(Aether, Aether, 0.955, 0.975, 24).Ring(Brass, Brass, 0.66, 0.675, 24);
        m.Radial(12).At(0, 0.012, 0.81).Patch(Brass, (0, 0.075), (0.028, 0), (0, -0.075), (-0.028, 0));
    });

    public static Prop Tent { get; } = new(m =>
    {
        m.Occluded(0, 3).Lathe(Canvas, 10, (4.1, 0), (3.7, 3));
        m.Lathe(Livery, 10, (4.2, 2.5), (4.2, 3.1, Canvas), (1.9, 4.7, Livery), (0.15, 6.8));
        // The door is on the negative z side. It leans by 7 degrees to follow the wall, which
        // draws in by 0.4 over a height of 3, or about 7.6 degrees.
        m.Yaw(180).At(0, 1.2, 3.85).Turn(-7, 0, 0).Box(0x2A2230, 1.9, 2.4, 0.2, taper: 0.3, taperZ: 1);
        m.Limb(Brass, (0, 6.6, 0), (0, 8.6, 0), 0.08);
        // The pennant is a sheet without thickness, so it needs both sides drawn to be seen from
        // behind.
        m.TwoSided.Face(Livery, (0, 8.5, 0), (1.9, 8.1, 0.2), (0, 7.6, 0));
        m.Radial(5).Limb(Canvas.Shade(0.8), (0, 3, 4.1), (0, 0, 6), 0.05, sides: 3);
    });

    public static Prop Stores { get; } = new(m =>
    {
        Crate(m.Yaw(10));
        Crate(m.At(2.1, 0, 0.5).Yaw(-14).Scale(0.85));
        // Stands on the first crate, whose top is at 1.8. The second, at a scale of 0.85, reaches
        // only 1.53.
        Crate(m.At(0.8, 1.8, 0.2).Yaw(35).Scale(0.7));
        m.At(-2, 0, -0.6).Row(2, 0.5, 0, 1.5).Lathe(Timber, 8, (0.6, 0), (0.72, 0.5, Slate), (0.75, 0.65, Timber), (0.75, 1.1, Slate), (0.72, 1.25, Timber), (0.6, 1.7));

        static void Crate(Sketch m)
        {
            m.Up(0.9).Box(Timber, 1.8, 1.8, 1.8);
            m.Up(0.9).Row(2, 1.2, 0, 0).Box(Brass.Shade(0.75), 0.18, 1.86, 1.86);
        }
    });

    /// <summary>A paved terrace, with its top just under the origin, for a grid of that width and depth.</summary>
    public static Mesh ParadeGround(float width, float depth) => Sketch.Mesh(m =>
    {
        const double Border = 2.6;
        // Half the outer size, border included: a grid 20 wide gives x = 12.6. All that follows is
        // placed from these two.
        var (x, z) = (width / 2 + Border, depth / 2 + Border);

        m.Up(-StepHeight + 0.1).Box(Masonry, 2 * x + 3, 1, 2 * z + 3, bevel: 0.3);
        m.Up(-0.7).Box(Masonry.Shade(0.6), 2 * x, 1, 2 * z);
        Pave(m.Up(-0.3), width + 1, depth + 1, 3.5, Masonry.Shade(0.8));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Pave(m.At(0, -0.2, side * (z - 1)), 2 * x, 2, 2.8, Marble);
            // Four shorter than the terrace, because the strips along the other two edges are 2
            // deep at each end. Without that the corners would be paved twice.
            Pave(m.At(side * (x - 1), -0.2, 0), 2, 2 * z - 4, 2.8, Marble);
            m.At(0, -0.1, side * (z - 2.1)).Box(Brass, 2 * x - 4, 0.2, 0.22);
            // Covers the seam between field and border. The field ends at width / 2 + 0.5, the
            // border begins at width / 2 + 0.6, and this strip runs from 0.39 to 0.61 beyond width
            // / 2.
            m.At(side * (x - 2.1), -0.1, 0).Box(Brass, 0.22, 0.2, 2 * z - 4);
            // The loop gives the two ends in z and Mirror the two in x, so there is a beacon at
            // every corner. Its foot is 0.8 below this pen, which puts it at -1.2, level with the
            // land.
            Beacon(m.Mirror().At(x - 0.6, -0.4, side * (z - 0.6)));
        }

        // A ramp with chevrons shows which row meets the enemy first.
        m.At(0, -0.65, z + 3.5).Wedge(Marble, 15, 1.2, 7);
        // The ramp falls 1.2 over a length of 7, an angle of 9.7 degrees, so the chevrons are
        // tilted by as much to lie on it. Change one and the other must follow.
        m.At(0, 0.02, z).Turn(9.7, 0, 0).At(0, 0, 3.2).Row(2, 0, 0, 2.6).Patch(Livery, (0, 1.3), (4, -0.6), (4, -1.7), (0, 0.2), (-4, -1.7), (-4, -0.6));
        m.Mirror().At(8.1, -0.4, z + 3).Box(Masonry, 1.2, 1.8, 7, bevel: 0.2);
    }, seed: 3);

    /// <summary>A round court of flagstones on the land, for a plinth to stand in.</summary>
    public static Mesh Court(Paint stone, Paint inlay) => Sketch.Mesh(m =>
    {
        m.Cylinder(stone.Shade(0.45), 12.7, 0.1, 32);
        for (var ring = 0; ring < 6; ring++)
        {
            // Ring 0 has 8 stones from radius 1.2, and ring 5 has 33 from 10.7. The middle stays
            // free of stones.
            var (inner, count) = (1.2 + ring * 1.9, 8 + ring * 5);
            for (var i = 0; i < count; i++)
            {
                var top = 0.17 + m.Random.Value * 0.04 + (ring == 5 ? 0.2 : 0);
                var paint = stone.Shade(m.Random.Range(0.88f, 1.06f) * (ring == 5 ? 1.12 : 1));
                // Half a stone of turn per ring staggers the joints. The gap of 5 / inner degrees
                // shrinks as the radius grows, so joints stay about 0.09 wide in every ring: 4.2
                // degrees at 1.2, but 0.47 at 10.7.
                m.Yaw(360.0 * (i + ring * 0.5) / count).Arc(paint, 2, 360.0 / count - 5 / inner, (inner + 1.8, 0), (inner + 1.78, top), (inner, top), (inner, 0));
            }
        }

        // Lies over the joint before the raised outer ring, just above the inner stones, which
        // reach 0.21 at most.
        m.Up(0.23).Ring(inlay, inlay, 10.5, 10.68, 40);
    }, seed: 5);

    private static void Pave(Sketch m, double width, double depth, double stone, Paint paint)
    {
        // Slabs are stretched to fill the area with a whole number of them. A width of 21 with
        // stones of 3.5 gives 6 columns, and a strip 2 deep with stones of 2.8 gives 1 row. The
        // minimum of 1 keeps the divisions below from dividing by zero.
        var (columns, rows) = (Math.Max((int)Math.Round(width / stone), 1), Math.Max((int)Math.Round(depth / stone), 1));
        for (var i = 0; i < columns * rows; i++)
        {
            // Centres the slabs on the pen, with the first of 6 columns over a width of 21 at
            // -8.75. The division i / columns must stay a whole-number one, as it picks the row.
            m.At(((i % columns + 0.5) / columns - 0.5) * width, 0, ((i / columns + 0.5) / rows - 0.5) * depth)
                .Box(paint.Grainy(0).Shade(m.Random.Range(0.92f, 1.06f)), width / columns - 0.1, 0.5, depth / rows - 0.1);
        }
    }

    private static void Beacon(Sketch m)
    {
        m.Yaw(22.5).Lathe(Masonry, 8, (2, -0.8), (2, 0.7, Marble), (1.4, 1), (1.1, 2.6, Brass), (1.5, 3), (1.5, 3.25), (0.6, 3.25));
        m.Up(3.2).Radial(4).Spike(Brass, (0, 0, 1.2), (0, 1.5, 1.45), 0.25);
        m.Up(4.7).Gem(Aether, 0.7, 2.2, 5);
    }
}
