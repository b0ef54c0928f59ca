/*
 * Holds the paints and props of one land, some drawn here and others made by CommonProps. Static
 * initialisers run from top to bottom, and calls such as CommonProps.Boulders read their paints at
 * once, so the paint fields must stay above the props. Drawings run only when a mesh is first
 * needed, and by then Obstacles can combine props by name. In a chain of sketch calls each step
 * works in the frame left by the one before, while a new chain from m starts at the origin.
 */
namespace Morvane.Content.Models;

/// <summary>Basalt, bone and black iron of the ash plains.</summary>
public static class DrakhinsProps
{
    public static readonly Paint Basalt = Paint.Hex(0x554E58, 0.08), Ash = Paint.Hex(0x857A78, 0.05), Iron = Paint.Hex(0x413C47, 0.04);
    public static readonly Paint Rust = 0xA3502C, Bone = Paint.Hex(0xDCCDB0, 0.04), Ember = Paint.Hex(0xFF7A22).Glowing();

    public static Prop Columns { get; } = Prisms(1, 7, 10);

    public static Prop LowColumns { get; } = Prisms(2, 5, 4);

    public static Prop DeadTree { get; } = new(m =>
    {
        var wood = m.Open;
        wood.Tube(0x2F282B, 4, (0, -0.5, 0, 0.7), (0.4, 3, 0.2, 0.4), (-0.3, 5.5, 0, 0.25), (0.4, 8, 0.3, 0));
        wood.Tube(0x2F282B, 3, (0.3, 2.6, 0.2, 0.3), (2, 4, 0.6, 0.2), (2.3, 6.2, 0.4, 0));
        wood.Fine.Tube(0x2F282B, 3, (0, 4, 0, 0.25), (-1.7, 4.9, -0.8, 0.15), (-2.6, 6.6, -0.6, 0));
    });

    public static Prop Fangs { get; } = new(m =>
    {
        // The red shows at the ground and gives way to the basalt with height: half of each at y =
        // 2, all basalt at y = 4.
        var pen = m.Brushed((at, _, paint) => Paint.Lerp(0x8A3A26, paint, at.Y / 4)).Rough(0.3).Open;
        pen.Tube(Basalt, 5, (0, -1, 0, 2.3), (0.6, 5, 0, 1.4), (2.4, 12, 0.4, 0));
        pen.Spike(Basalt, (-2, -1, 1), (-3.4, 6, 1.8), 1.5).Fine.Spike(Basalt, (1, -1, -2), (2.4, 4, -3.4), 1.2);
    });

    public static Prop Boulders { get; } = CommonProps.Boulders(Basalt, Ash, 3);

    public static Prop Crag { get; } = CommonProps.Crag(Paint.Hex(0x574548, 0.07), Ash.Shade(0.8), 4);

    public static Prop Vent { get; } = new(m =>
        m.Open.Rough(0.22).Lathe(Basalt, 8, (5, -0.3), (3.2, 1.6), (2.3, 3.6, Rust), (1.7, 3.6, Ember), (1.3, 2.9, Paint.Hex(0xFFC24A).Glowing()), (0, 2.9)));

    /// <summary>What is left of some great beast, lying along z.</summary>
    public static Prop Ribs { get; } = new(m =>
    {
        for (var i = 0; i < 5; i++)
        {
            m.At(0, 0, i * 1.7 - 3.4).Scale(1 - Math.Abs(i - 1.6) * 0.13).Mirror().Open
                .Tube(Bone, 4, (2.6, -0.3, 0, 0.42), (3.4, 2.2, 0, 0.38), (2.4, 4.6, 0.2, 0.28), (0.6, 5.6, 0.4, 0));
        }

        m.Row(6, 0, 0, 1.5).Up(0.6).Gem(Bone, 0.9, 1.5);
    });

    public static Prop Spire { get; } = new(m =>
    {
        m.Lathe(Iron, 6, (4.6, -4), (3.2, 4), (2.5, 11, Ember), (2.5, 11.8, Iron), (4, 13.4, Rust), (4, 14.4, Iron), (2, 14.4), (0, 22));
        m.Radial(6).Spike(Iron, (0, 13.6, 3), (0, 18.5, 4.6), 0.8).Fine.Spike(Rust, (0, 2, 3), (0, 5, 6), 0.7);
    });

    /// <summary>8 long, along x.</summary>
    public static Prop Wall { get; } = new(m =>
    {
        m.Up(1.4).Box(Basalt, 8, 2.8, 2.2, taper: 1, taperZ: 0.6);
        m.Row(2, 4, 0, 0).Up(1.6).Box(Iron, 1, 3.2, 2.6, taperZ: 0.6);
        m.Row(4, 2, 0, 0).Spike(Rust, (1, 2.7, 0), (1, 4.5, 0), 0.5);
        // At y = 1.9 the tapered basalt is 2.2 * (1 - 0.4 * 1.9 / 2.8) = 1.6 deep, so a strip 1.7
        // deep stands out by 0.05 on each face. Its length of 7.9 keeps it inside the ends.
        m.Fine.Up(1.9).Box(Ember, 7.9, 0.16, 1.7);
    });

    /// <summary>
    /// In the first, 6.4 lies within both scales and comes to 6.4 * 1.1 * 0.5 = 3.52 from the
    /// middle. In the second the scale follows At, so 3.7 stays 3.7 and only the fangs shrink.
    /// </summary>
    public static Prop[] Obstacles { get; } =
    [
        new(m => m.Scale(1.1, 0.65, 1.1).Add(Columns).Scale(0.5).Radial(3).At(0, 0, 6.4).Add(LowColumns)),
        new(m => m.Add(Vent).Radial(3).At(0, 0, 3.7).Scale(0.33).Add(Fangs)),
        new(m => m.Add(Ribs).Open.Rough(0.2).Lathe(Ash.Shade(0.72), 9, (5.1, -0.2), (3.8, 0.5), (0, 0.7))),
    ];

    public static Prop Cinders { get; } = CommonProps.Pebbles(Basalt.Shade(1.2));

    public static Prop Scrub { get; } = CommonProps.Tufts(0x8A7264, 0xD0A070, 0.9);

    public static Prop Coals { get; } = CommonProps.Blooms(Ember.Shade(0.7), Paint.Hex(0xFFC24A).Glowing(), 4);

    /// <summary>The heads of basalt columns, worn level with the ground.</summary>
    public static Prop Causeway { get; } = new(m =>
    {
        // Allocated once, outside the loop, as stack memory taken in a loop is freed only on
        // return. Each column drawn overwrites all six corners.
        Span<Spot> rim = stackalloc Spot[6];
        Span<Spot> head = stackalloc Spot[6];
        for (var i = 0; i < 36; i++)
        {
            // Columns 2.1 apart in rows 1.82 apart, odd rows shifted by half, put the centres on a
            // hexagonal grid, since 2.1 * sin 60 = 1.82.
            var (x, z) = ((i % 6 - 2.5 + i / 6 % 2 * 0.5) * 2.1, (i / 6 - 2.5) * 1.82);
            if (Math.Sqrt(x * x + z * z) >= m.Random.Range(2f, 7f))
                continue;

            // Columns grow unevenly: each head of its own size, a little askew, its corners pulled about, and some of
            // them stand proud of the rest or have sunk.
            var paint = Basalt.Grainy(0).Shade(m.Random.Range(1.05f, 1.4f));
            var (size, yaw) = (m.Random.Range(0.8f, 1.02f), m.Random.Range(-14f, 14f));
            var pen = m.At(x + m.Random.Range(-0.15f, 0.15f), m.Random.Range(0.02f, 0.09f), z + m.Random.Range(-0.15f, 0.15f)).Yaw(yaw);
            for (var corner = 0; corner < 6; corner++)
            {
                // Falling angles give the corners the order that makes the face look up; rising
                // ones would turn it down.
                var (angle, reach) = ((90 - corner * 60) * MathF.PI / 180, 1.1f * size * m.Random.Range(0.86f, 1.1f));
                rim[corner] = (MathF.Cos(angle) * reach, 0, MathF.Sin(angle) * reach);
                head[corner] = (MathF.Cos(angle) * reach * m.Random.Range(0.72f, 0.84f), 0.02, MathF.Sin(angle) * reach * m.Random.Range(0.72f, 0.84f));
            }

            // A worn rim round a darker, smoother head, so that each reads as the top of a column.
            pen.Face(paint.Shade(1.1), rim);
            pen.Face(paint.Shade(m.Random.Range(0.8f, 0.95f)), head);
        }
    });

    private static Prop Prisms(int seed, int count, float height) => new(m =>
    {
        for (var i = 0; i < count; i++)
        {
            var top = height * (i == 0 ? 1 : m.Random.Range(0.3f, 0.9f));
            // Six columns at 60 degree steps close a ring round the first; a count of 5 leaves two
            // places empty. Across its flats a column is 2 * 1.42 * cos 30 = 2.46 wide, just under
            // the 2.5 between centres.
            var pen = m.Occluded(0, height * 0.7, 0.65).Yaw(i * 60).At(0, 0, i == 0 ? 0 : 2.5).Open;
            (i % 2 == 0 ? pen : pen.Fine).Lathe(Basalt, 6, (1.42, -3), (1.42, top, Ash.Shade(m.Random.Range(0.75f, 0.95f))), (0, top));
        }
    }, seed);
}
