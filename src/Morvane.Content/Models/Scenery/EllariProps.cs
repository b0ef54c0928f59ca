/*
 * Draws one land's props from boxes, turned profiles and shared shapes. Pillar and Stump draw
 * straight into the sketch they are given, in its frame, so that several props can place them,
 * while Broadleaf returns a whole Prop and serves three trees that differ in leaf colour and seed.
 * The paint fields come first because Boulders, Crag and Pebbles read them while the class is
 * initialised. Stacked pieces meet by their numbers: a box is centred on its pen, whereas a
 * cylinder rises from it.
 */
namespace Morvane.Content.Models;

/// <summary>Cypresses, orchard trees and the white ruins of the meadows.</summary>
public static class EllariProps
{
    public static readonly Paint Marble = Paint.Hex(0xEFE7D6, 0.03), Brass = 0xD9A93F, Limestone = Paint.Hex(0xCDBE9E, 0.05);
    public static readonly Paint Turf = Paint.Hex(0x7FA44A, 0.04), Bark = 0x6E4F35, Tiles = Paint.Hex(0x3F93A0, 0.04);

    public static Prop Cypress { get; } = new(m =>
    {
        m.Fine.Open.Cylinder(Bark, 0.3, 1.4, sides: 3);
        // The crown starts at 0.9, below the top of the 1.4 trunk, so no gap shows between them.
        m.Occluded(0, 9, 0.62).Open.Rough(0.16).Lathe(Paint.Hex(0x4F8A4A, 0.07), 6, (0.5, 0.9), (1.5, 2.8), (1.15, 6.6), (0, 11.5));
    });

    public static Prop Oak { get; } = Broadleaf(0x6FA843, 1);

    public static Prop GoldenOak { get; } = Broadleaf(0xE3B23C, 2);

    public static Prop Blossom { get; } = Broadleaf(0xFFC0C4, 3);

    public static Prop Bush { get; } = new(m => m.Occluded(0, 2, 0.7).Up(0.7).Lump(Paint.Hex(0x5E9A44, 0.08), 3, 2.3, 2.8));

    public static Prop Boulders { get; } = CommonProps.Boulders(Limestone, Limestone.Shade(1.08), 1);

    public static Prop Crag { get; } = CommonProps.Crag(Limestone, Turf, 2);

    public static Prop Column { get; } = new(m => Pillar(m, 7));

    public static Prop BrokenColumn { get; } = new(m =>
    {
        Stump(m, 3.2);
        m.At(1.6, 0.6, 1).Turn(90, 50, 0).Cylinder(Marble, 0.62, 2.6, sides: 6);
    });

    /// <summary>Spans 8 along x.</summary>
    public static Prop Arch { get; } = new(m =>
    {
        // The piers reach from 2.6 to 4 along x, the same as the radii of the arc above, and 4 on
        // both sides gives the span of 8.
        m.Mirror().At(3.3, 3, 0).Box(Marble, 1.4, 6, 1.8).Up(3).Box(Brass, 1.7, 0.3, 2.1);
        m.Up(6.1).Turn(-90, 0, 0).Arc(Marble, 6, 180, (2.6, -0.9), (4, -0.9), (4, 0.9), (2.6, 0.9), (2.6, -0.9));
        m.Up(9.6).Box(Brass, 0.9, 1.7, 2.1, taper: 1.3, taperZ: 1);
    });

    public static Prop Rotunda { get; } = new(m =>
    {
        m.Lathe(Marble.Shade(0.92), 12, (7.4, -4), (7.4, 0.5), (6.6, 0.5), (6.6, 1));
        m.Radial(8).At(0, 1, 5.2).Open.Cylinder(Marble, 0.6, 7, sides: 6, taper: 0.85);
        m.Up(8).Lathe(Marble, 12, (6, 0), (6, 1, Brass), (6.5, 1.2), (6.5, 1.5, Tiles), (5.6, 1.6), (4.8, 3.8), (2.8, 5.4), (0.6, 6, Brass), (0, 9));
        m.Up(4).Gem(Paint.Hex(0xFFE2A0).Glowing(), 1, 3);
    });

    /// <summary>Faces +z.</summary>
    public static Prop Temple { get; } = new(m =>
    {
        m.Up(-3).Box(Marble.Shade(0.88), 22, 7, 16).Up(4).Box(Marble.Shade(0.95), 20, 1, 14);
        m.At(0, 6, -1).Box(Marble.Shade(0.8), 13, 9, 8);
        // The columns stand on the floor at 1.5 and end at 10.5, just inside the beam, whose
        // underside is at 11 - 0.6 = 10.4.
        m.Row(2, 0, 0, 11).Row(6, 3.3, 0, 0).Up(1.5).Open.Cylinder(Marble, 0.75, 9, sides: 6, taper: 0.85);
        m.Up(11).Box(Marble, 19, 1.2, 13).Up(0.75).Box(Brass, 19.8, 0.3, 13.8);
        // A taper of 0 across x with full length along z makes a ridge, so a gable looks towards
        // +z. The roof reaches from 11.9 to 15.7 and so rests on the brass.
        m.Up(13.8).Topped(Tiles, 0.5).Box(Marble, 20, 3.8, 14, taper: 0, taperZ: 1);
    });

    public static Prop Spire { get; } = new(m =>
    {
        m.Lathe(Marble, 8, (3.6, -4), (2.9, 3), (2.6, 12, Brass), (3.4, 13, Marble), (3.4, 15, Tiles), (3.9, 15), (1.6, 18), (0.3, 21, Brass), (0, 23));
        m.Fine.Radial(4).At(0, 9.5, 2.5).Box(0x39424E, 0.8, 2, 0.2);
    });

    /// <summary>8 long, along x.</summary>
    public static Prop Wall { get; } = new(m =>
    {
        var pen = m.Occluded(0, 2.5, 0.78);
        pen.Up(0.25).Box(Limestone, 8.1, 0.5, 2.5, taperZ: 0.9);
        pen.Up(1.3).Box(Marble.Shade(0.72), 8, 2.6, 2, taper: 1, taperZ: 0.85).Up(1.45).Box(Marble, 8, 0.3, 2.1);

        // Two courses of dressed blocks a little proud of the mortar, the upper one offset by half a block.
        for (var i = 0; i < 9; i++)
        {
            // The lower course has four blocks, at x = -3, -1, 1 and 3. The upper has five, from
            // -4 to 4 in steps of 2, and its two end ones are half blocks.
            var (course, x, width) = i < 4 ? (0, i * 2 - 3.0, 1.9) : (1, (i - 6) * 2.0, i is 4 or 8 ? 0.9 : 1.9);
            // Moves the half blocks from 4 to 3.5 from the middle, so that they end at 3.95,
            // within the wall's 4.
            x += i == 4 ? 0.5 : i == 8 ? -0.5 : 0;
            pen.At(x, 0.5 + course * 1.05 + 0.5, 0).Box(Marble.Shade(m.Random.Range(0.88f, 1)), width, 0.98, 2.06 - course * 0.16, taperZ: 0.96);
        }
        m.Row(4, 2, 0, 0).Up(3.25).Box(Marble, 1.1, 0.7, 1.8);
        m.Fine.Up(2.1).Box(Brass, 8.02, 0.2, 1.85);
    });

    public static Prop[] Obstacles { get; } =
    [
        new(m =>
        {
            m.Lathe(Marble.Shade(0.86), 10, (5, 0), (5, 0.45), (4.4, 0.45, Marble.Shade(0.93)), (4.4, 0.9));
            Pillar(m.Up(0.9).Fan(3, 55).At(0, 0, 3.3), 5);
            // The pillars top out at 0.9 + 5 = 5.9, where the arc begins, and they stand 3.3 out,
            // midway between its radii of 2.6 and 4.
            m.Up(5.9).Arc(Marble, 4, 135, (2.6, 0), (4, 0), (4, 0.7, Brass), (4.1, 0.9, Marble), (2.6, 0.9), (2.6, 0));
            Stump(m.Yaw(130).At(0, 0.9, 3.3), 1.8);
            Stump(m.Yaw(235).At(0, 0.9, 3.3), 2.9);
            m.At(-0.8, 1.5, -0.4).Turn(90, 70, 0).Cylinder(Marble, 0.62, 2.6, sides: 6);
            m.At(1, 0, -4).Scale(0.7).Add(Bush);
        }),
        new(m =>
        {
            // The cypress is placed in the squashed frame of the crag: y = 9 becomes 3.24, and its
            // own scale brings the total to 0.55, 0.54 and 0.55, which undoes the squash.
            m.Scale(0.55, 0.36, 0.65).Add(Crag).At(-1, 9, 0.5).Scale(1, 1.5, 0.85).Add(Cypress);
            m.At(-1.6, 0, 3).Scale(0.7).Add(Boulders);
            m.At(2.2, 0, -3).Scale(0.85).Add(Bush);
        }),
        new(m =>
        {
            m.Open.Rough(0.25).Topped(Turf, 0.8).Lathe(Limestone, 9, (5.1, -0.3), (4.5, 1), (0, 1.5));
            m.Up(1).Scale(0.85).Add(GoldenOak);
            m.At(2.8, 0.8, -2).Scale(0.6).Add(Boulders);
            Stump(m.At(-2.9, 1, -1.8), 2);
        }),
    ];

    public static Prop Grass { get; } = CommonProps.Tufts(0x6A9644, 0xB4D468);

    public static Prop Wheat { get; } = CommonProps.Tufts(0xB4B456, 0xF0DC84, 1.3);

    public static Prop Daisies { get; } = CommonProps.Blooms(0xFFF8DC, 0xF2B830, 1);

    public static Prop Lavender { get; } = CommonProps.Blooms(0xC9A4EC, 0xFFF0C0, 2);

    public static Prop Pebbles { get; } = CommonProps.Pebbles(Limestone.Shade(0.85));

    public static Prop Paving { get; } = CommonProps.Flagstones(Paint.Hex(0xB5B490, 0.06), 3);

    private static Prop Broadleaf(int leaves, int seed) => new(m =>
    {
        m.Open.Limb(Bark, (0, -0.5, 0), (0.3, 4, 0), 0.6, 0.35, sides: 4);
        var crown = m.Occluded(2, 7.5, 0.72);
        // The seed also turns the crown, by 30 degrees a step, so the three trees show different
        // sides.
        crown.Up(5.8).Turn(15, seed * 30, 0).Lump(Paint.Hex(leaves, 0.06), 6, 5, 6);
        crown.Fine.At(2.2, 4.3, 0.8).Rock(Paint.Hex(leaves, 0.06), 3.8, 3.2, 3.8);
        crown.Fine.At(-1.8, 4.4, -1.3).Rock(Paint.Hex(leaves, 0.06).Shade(0.94), 3.6, 3, 3.6);
    }, seed);

    private static void Pillar(Sketch m, double height)
    {
        // The height includes plinth and capital: the shaft starts 0.2 up, inside the plinth, and
        // ends at height - 0.3, which is the underside of the capital.
        m.Up(0.2).Box(Marble, 1.7, 0.4, 1.7).Open.Lathe(Marble, 6, (0.66, 0), (0.54, height - 1, Brass), (0.8, height - 0.5));
        m.Up(height - 0.15).Box(Marble, 1.6, 0.3, 1.6);
    }

    /// <summary>
    /// The shaft starts 0.2 up and the height counts from there, so before roughening a stump of
    /// 3.2 ends at 3.4.
    /// </summary>
    private static void Stump(Sketch m, double height) => m.Up(0.2).Box(Marble, 1.7, 0.4, 1.7).Rough(0.13).Cylinder(Marble, 0.66, height, sides: 6);
}
