/*
 * Draws one land's props, from single shapes up to obstacles that set finished props on a mound.
 * Fungus and Hummock draw into the sketch of the calling prop. Hummock also returns a raised pen,
 * from which callers chain what stands on the mound, while m itself still measures from the
 * ground. The paint fields must stay first, as the calls to CommonProps read them during
 * initialisation; the drawings read theirs only when they run.
 */
namespace Morvane.Content.Models;

/// <summary>Giant fungi, willows and crystals of the marsh.</summary>
public static class XordsProps
{
    public static readonly Paint Stone = Paint.Hex(0x7E7A96, 0.07), Moss = Paint.Hex(0x58A488, 0.06), Wood = Paint.Hex(0x6A5260, 0.06);
    public static readonly Paint Stalk = Paint.Hex(0xD9CFE0, 0.03), Wisp = Paint.Hex(0x7DF5DC).Glowing(), Amethyst = Paint.Hex(0xC488FF, 0.1).Glowing(0.55);

    public static Prop VioletFungus { get; } = new(m => Fungus(m, 0x9A55D6, Wisp, 9, 4.6));

    public static Prop RoseFungus { get; } = new(m => Fungus(m, 0xDB5FA8, Paint.Hex(0xFFE0B0).Glowing(), 6, 3.8), 1);

    public static Prop Lanterns { get; } = new(m =>
    {
        for (var i = 0; i < 3; i++)
        {
            var (pen, height) = (m.Yaw(i * 125).Open, 5 - i * 1.3);
            pen.Limb(Stalk, (0, -0.5, 0.4), (0, height, 1.3), 0.3, 0.16, sides: 3);
            // The bell reaches from 0.4 below the tip of the stalk to 0.95 above it, so the tip
            // ends inside.
            pen.At(0, height - 0.4, 1.3).Lathe(Paint.Hex(0x4FD9CE, 0.08).Glowing(0.7), 5, (1.05, 0), (0.65, 0.95), (0, 1.35));
        }
    });

    public static Prop Willow { get; } = new(m =>
    {
        m.Open.Tube(Wood, 4, (0, -1, 0, 1.3), (0.5, 2.5, 0.2, 0.6), (-0.3, 7, 0, 0.45));
        var crown = m.Occluded(3, 9, 0.6).Open.Rough(0.4);
        crown.Lathe(Paint.Hex(0x459C94, 0.08), 7, (0, 6.4), (4.2, 6), (3.2, 8.2), (0, 9.4));
        crown.Fine.Radial(6).Spike(0x5CB8A4, (0, 6.8, 3.3), (0, 2.2, 3.7), 0.9, sides: 3);
    });

    public static Prop Crystals { get; } = new(m =>
    {
        m.Open.Turn(6, 0, -5).Crystal(Amethyst, 1.1, 6.5);
        m.Open.Radial(3).At(0, -0.2, 0.7).Turn(30, 0, 8).Crystal(Amethyst.Shade(0.85), 0.7, 3.6, sides: 4);
    });

    public static Prop Boulders { get; } = CommonProps.Boulders(Stone, Moss, 5);

    public static Prop Crag { get; } = CommonProps.Crag(Stone.Shade(0.9), Moss.Shade(0.9), 6);

    public static Prop Menhir { get; } = new(m =>
    {
        m.Occluded(0, 4, 0.7).Topped(Moss).Rough(0.15).Up(2.8).Box(Stone, 2.4, 6.6, 1.5, taper: 0.65);
        m.At(0, 3.6, 0).Scale(1, 1, 2.6).Gem(Wisp, 0.45, 2);
    });

    /// <summary>Spans 12 along x.</summary>
    public static Prop RootArch { get; } = new(m =>
    {
        m.Open.Topped(Moss, 0.7).Rough(0.2).Tube(Wood, 5, (-6, -1, 0, 1.6), (-4.6, 5, 0.6, 1), (-0.5, 8.6, 0, 0.8), (4, 6, -0.6, 0.9), (6, -1, 0, 1.4));
        m.Row(3, 2, 0, 0).Up(6.2).Gem(Wisp, 0.35, 1.1);
    });

    public static Prop Spire { get; } = new(m =>
    {
        // Each root starts 4 out on one side and passes to the other near y = 8, so the three
        // cross there and open again round the gem at 16.
        m.Radial(3).Open.Topped(Moss, 0.5).Tube(Wood, 5, (0, -3, 4, 1.9), (1.2, 5, 1.2, 1.4), (0.6, 11, -1.2, 1), (-2, 15, -2.4, 0.6), (-1.2, 20, -1, 0));
        m.Up(16).Gem(Amethyst, 1.5, 5.5, sides: 5);
    });

    /// <summary>8 long, along x.</summary>
    public static Prop Wall { get; } = new(m =>
    {
        // Runs from -4.2 to 4.2, so walls set 8 apart overlap by 0.4 and leave no gap between
        // them.
        m.Topped(Moss, 0.75).Rough(0.15).Tube(Wood, 6, (-4.2, 0.7, 0, 1.1), (-1.4, 1.2, 0.2, 1.2), (1.4, 0.8, -0.2, 1.1), (4.2, 0.9, 0, 1.1));
        m.Row(4, 2, 0, 0).Rough(0.3).Spike(Stalk, (0, 1.2, 0), (0.3, 4, 0), 0.5);
        m.At(1, 1.6, -0.5).Scale(0.35).Add(Lanterns);
    });

    public static Prop[] Obstacles { get; } =
    [
        new(m =>
        {
            Hummock(m).Scale(0.7).Add(VioletFungus);
            m.At(2.6, 0.6, -2).Scale(0.5).Add(RoseFungus);
            m.At(-2.6, 0.6, -1.8).Scale(0.6).Add(Lanterns);
        }),
        new(m =>
        {
            Hummock(m).Add(Crystals);
            m.Radial(3).At(0, 0.4, 3).Scale(0.6).Add(Boulders);
        }),
        new(m =>
        {
            Hummock(m).Radial(5).At(0, 0, 3.5).Scale(0.65).Add(Menhir);
            m.Up(1).Scale(0.7).Add(Lanterns);
        }),
    ];

    public static Prop LilyPad { get; } = new(m => m.Disc(Moss.Shade(1.25), Moss.Shade(1.1), 1, sides: 6).At(1.7, 0, 0.6).Disc(Moss, Moss, 0.6, sides: 5));

    public static Prop Reeds { get; } = CommonProps.Tufts(0x437C78, 0x9CDDB8, 1.4);

    public static Prop Heather { get; } = CommonProps.Tufts(0x82669F, 0xDDAEEA);

    public static Prop Glowcaps { get; } = CommonProps.Blooms(Wisp.Glowing(0.6).Shade(0.85), Paint.Hex(0xFFFFFF).Glowing(), 5);

    public static Prop Pebbles { get; } = CommonProps.Pebbles(Stone.Shade(1.2));

    public static Prop FairyRing { get; } = new(m => m.Radial(11).At(0, 0.2, 3.6).Rough(0.12).Open.Cone(Paint.Hex(0xF2B4DC).Glowing(0.5), 0.45, 0.4, sides: 5));

    private static Sketch Hummock(Sketch m)
    {
        m.Open.Rough(0.22).Topped(Moss, 0.85).Lathe(Wood, 9, (5.1, -0.3), (4.4, 0.8), (0, 1.3));
        // The pen stands at 0.8, level with the mound's shoulder. The middle is 1.3 high, so a
        // prop set there sinks in by 0.5.
        return m.Up(0.8);
    }

    private static void Fungus(Sketch m, int cap, Paint light, double height, double radius)
    {
        // The stalk takes on the cap's hue towards its foot, or it reads as a plain grey pole.
        var foot = Paint.Hex(cap).Shade(0.42);
        // The factor is 0.1 at the ground and reaches 1 at 0.9 / 1.4 = 0.64 of the height, which
        // is 5.8 for a height of 9. Without the clamp it would fall below 0 at the buried end, y =
        // -1.
        m.Occluded(0, height, 0.7).Brushed((at, _, paint) => Paint.Lerp(foot, paint, Scalar.Clamp01((float)(at.Y / height) * 1.4f + 0.1f)))
            .Open.Tube(Stalk, 5, (0, -1, 0, radius * 0.27), (0.5, height * 0.5, 0, radius * 0.15), (0.2, height, 0, radius * 0.18));
        // Placed where the stalk ends, and scaled so that 1 in the lines below is the radius of
        // the cap.
        var top = m.At(0.2, height, 0).Turn(0, 0, 8).Scale(radius);
        top.Lathe(light.Glowing(0.6), 9, (0, 0), (0.92, -0.14, Paint.Hex(cap).Shade(1.25)), (1, -0.04, Paint.Hex(cap, 0.06)), (0.64, 0.3), (0, 0.46));
        for (var i = 0; i < 6; i++)
        {
            // The spots lie on the two slopes of the cap's profile. Between (0.64, 0.3) and (0,
            // 0.46) it is 0.37 high at 0.36 and slopes by 14 degrees; between (1, -0.04) and
            // (0.64, 0.3) it is 0.17 high at 0.78 and slopes by 43. A change to the profile needs
            // new places and tilts here.
            var spot = i % 2 == 0 ? top.Yaw(i * 60).At(0, 0.385, 0.36).Turn(15, 0, 0) : top.Yaw(i * 60).At(0, 0.17, 0.78).Turn(44, 0, 0);
            spot.Fine.Open.Cone(light, 0.1, 0.04, sides: 4);
        }
    }
}
