/*
 * Describes one land by its props, colours, ground, light and furnishing. Height shapes the
 * ground. Trail, with the noises Patches and Drifts, decides both how Landscape paints it and what
 * ScatterAt lets grow there, so path and plants agree with the colours under them. Furnish then
 * stands the larger props, first at fixed places and after that by chance.
 */
using static Morvane.Content.Models.XordsProps;

namespace Morvane.Content.Scenes;

/// <summary>An island of violet turf and shallow pools, in a marsh of giant fungi at dusk.</summary>
internal sealed class XordsLand : Land
{
    public override Prop[] Trees { get; } = [VioletFungus, RoseFungus, Willow, Lanterns];

    public override Prop[] Rocks { get; } = [Boulders, Crag, Crystals];

    public override Prop[] Ruins { get; } = [Menhir, RootArch, Spire];

    public override Prop[] Scatter { get; } = [Reeds, Heather, Glowcaps, Pebbles];

    public override LandStyle Style { get; } = new()
    {
        Stone = Stone.Shade(1.15),
        Trim = 0x9A66D0,
        Timber = Wood,
        Cloth = Stalk,
        Fire = Color.Hex(0x5FF0D2),
        Tower = Spire,
        Wall = XordsProps.Wall,
        Monument = Menhir,
        Obstacles = Obstacles,
    };

    /// <summary>
    /// In each pair of covers the stricter limit stands before the looser one, since ground that
    /// passes 0.36 passes 0.14 as well. The wash darkens the land as Beyond goes from -10 to 25.
    /// </summary>
    public override Landscape Landscape { get; } = new()
    {
        Height = Height,
        Soil = Paint.Hex(0x655A7E, 0.035),
        Cliff = Stone.Shade(0.85),
        Waters = [(0.04f, 0xA6DCD6), (0.7f, 0x4494A0), (1.8f, 0x3B819C), (0, 0x30628A)],
        Covers =
        [
            GroundCover.Above(at => -at.Y, 0.14f, Paint.Hex(0x42485E, 0.04)),
            GroundCover.Above(at => -at.Y, 0.03f, Paint.Hex(0x48726E, 0.04)),
            GroundCover.Band(Trail, 0.6f, Paint.Hex(0x988496, 0.03)),
            GroundCover.Band(Trail, 1, Paint.Hex(0x6E5E80, 0.03)),
            GroundCover.Above(Patches, 0.36f, Paint.Hex(0x508472, 0.035)),
            GroundCover.Above(Patches, 0.14f, Paint.Hex(0x526E76, 0.03)),
            GroundCover.Above(at => -Patches(at), 0.42f, Paint.Hex(0x8A6596, 0.03)),
            GroundCover.Above(at => -Patches(at), 0.22f, Paint.Hex(0x78628B, 0.025)),

            // Between the patches the turf is mottled with moss and peat, so that no stretch of it is one even violet.
            GroundCover.Above(at => Drifts(at) + Fray(at) * 0.3f, 0.28f, Paint.Hex(0x55627F, 0.03)),
            GroundCover.Above(at => -Drifts(at) + Fray(at) * 0.3f, 0.3f, Paint.Hex(0x6D5577, 0.03)),
        ],
        Wash = at => Color.Lerp(
            Color.Lerp(new(0.93f, 0.98f, 1), new(1.06f, 1, 1), Broad.At(at.X / 50, at.Z / 50) + 0.5f),
            new(0.68f, 0.76f, 0.8f), Scalar.SmoothStep(-10, 25, Beyond(at.X, at.Z))),
    };

    public override SceneObject Sun() => SunOf(new(40, 34, 0), 0xFFF0DC, 1.3f);

    public override Atmosphere Air() => new()
    {
        Zenith = Color.Hex(0x2A2860),
        Horizon = Color.Hex(0x8A78BA),
        SkyLight = Color.Hex(0x8294C4),
        GroundLight = Color.Hex(0x668C94),
        CloudColor = Color.Hex(0xB59AD0),
        CloudCover = 0.6f,
        CloudShade = 0.35f,
        FogStart = 120,
        FogEnd = 640,
    };

    public override PostEffects Grade() => new() { Bloom = 0.8f, Vignette = 0.4f, Saturation = 1.14f, Contrast = 1.18f };

    /// <summary>
    /// Cases are tried from the top, so low ground and path come before any patch. A case whose
    /// luck fails falls through: with Patches 0.5 and Drifts 0.7, luck 0.3 gives Glowcaps and 0.8
    /// ends in the last case with nothing; with Drifts 0.2, luck 0.3 gives Reeds.
    /// </summary>
    internal override Prop? ScatterAt(Vector3 at, float luck) => (MathF.Abs(Trail(at)), Patches(at), Drifts(at)) switch
    {
        _ when at.Y < -0.1f => luck < 0.6f ? Reeds : null,
        ( < 1.15f, _, _) => luck < 0.05f ? Pebbles : null,
        (_, < -0.42f, _) when luck < 0.7f => Heather,
        (_, > 0.14f, > 0.6f) when luck < 0.7f => Glowcaps,
        (_, > 0.36f, _) when luck < 0.35f => Reeds,
        _ => luck < 0.05f ? Heather : null,
    };

    /// <summary>
    /// Built props come before the groves, because Build records the clearings that Grove keeps out
    /// of. Inlay and Grove draw from one random stream, so adding, removing or reordering such a
    /// call changes what the later ones plant.
    /// </summary>
    private protected override void Furnish(Planter planter)
    {
        planter.Inlay(FairyRing, (-30, 14), (26, -24), (30, 56), (-22, -66), (22, 16), (-34, -24));
        foreach (var (x, z, scale) in ((float, float, float)[])[(-30, 165, 3), (48, 190, 4), (-104, 64, 2.4f), (126, 20, 3.4f), (-110, 200, 4)])
            planter.Build(VioletFungus, x, z, x * 3, scale);
        foreach (var (x, z, scale) in ((float, float, float)[])[(14, 142, 3.4f), (108, 110, 4), (-96, -14, 2.4f), (140, 210, 7)])
            planter.Build(RoseFungus, x, z, z * 3, scale);
        planter.Build(RootArch, -90, 20, 80, 1.6f);
        planter.Build(RootArch, 90, -40, 100, 1.4f);
        planter.Build(RootArch, 60, 124, 15, 2);

        planter.Grove([Crag], (36, 60), 17, (0.8f, 1.4f), at => at.Y is > 1.5f and < 6 ? 0.6f : 0);
        planter.Grove([Boulders, Crystals, Lanterns, Lanterns], (5, 34), 8, (0.6f, 1.2f), at => at.Y > -0.8f ? 0.33f : 0);
        // The chance sees the height of the ground itself; Grove afterwards lifts a pad to at
        // least 0.05 above the water.
        planter.Grove([LilyPad], (8, 36), 6, (0.9f, 1.6f), at => at.Y is < -0.8f and > -2.2f ? 0.3f : 0);
        planter.Grove([VioletFungus, RoseFungus, Willow, Willow], (11, 55), 11, (0.7f, 1.4f), at => at.Y > -0.7f ? 0.62f : 0);
        planter.Grove([Willow, VioletFungus, Willow], (55, 130), 21, (1.5f, 2.4f), at => at is { Y: > -0.7f and < 36, Z: > -130 } ? 0.6f : 0);
        Weather.Drift(planter.Root, Weather.Spores);
    }

    /// <summary>
    /// Counts sideways distance from the winding path in steps of 4.5 units, so the 1.15 in
    /// ScatterAt is about 5.2 units. The middle runs near x = -8 at z = 0, give or take the
    /// fraying. Ground above 2 has no path.
    /// </summary>
    private static float Trail(Vector3 at) => at.Y > 2 ? GroundCover.Nowhere
        : (at.X + MathF.Sin(at.Z / 33 + 0.5f) * 17 + Fray(at) * 1.6f) / 4.5f;

    private static float Height(float x, float z)
    {
        var wild = Wild(x, z);
        // No pools within 20 units of x = 0, and their full depth of 0.6 only from 40 outward.
        var pools = Scalar.SmoothStep(0.3f, 0.75f, Ragged.At(x / 17 + 3, z / 17)) * Scalar.SmoothStep(20, 40, MathF.Abs(x)) * 0.6f;
        var marsh = Scalar.SmoothStep(-5, 9, wild) * (Ragged.Fractal(x / 24, z / 24, 2) * 4.2f - 1);
        var banks = Terraces((wild - 26) / 70, 3) * float.Lerp(1.5f, 4, Scalar.SmoothStep(-135, -80, z));
        return marsh + banks + Mountains(x, z, 70) - pools;
    }
}
