/*
 * Shapes and furnishes a volcanic battlefield from a few functions of position. Moat decides where
 * the lava lies, and Height, the covers and the wash all read it, so channel, scorched banks and
 * glow stay in step. Flow and Crack only paint the ground, while Patches steers soil, scatter and
 * dead trees alike. The base class shows the meshes first and then calls Furnish, which places
 * groves by the resulting ground height.
 */
using static Morvane.Content.Models.DrakhinsProps;

namespace Morvane.Content.Scenes;

/// <summary>A cracked plain of ash in a red haze, moated by lava under basalt cliffs and a volcano.</summary>
internal sealed class DrakhinsLand : Land
{
    /// <summary>
    /// Holds x and z, so its Y is no height. Height, Flow and the plume share it, which keeps cone,
    /// streams and smoke together.
    /// </summary>
    private static readonly Vector2 Volcano = new(-110, 360);

    public override Prop[] Trees { get; } = [DeadTree, Fangs];

    public override Prop[] Rocks { get; } = [Boulders, Crag, Columns, LowColumns];

    public override Prop[] Ruins { get; } = [Ribs, Vent, Spire];

    public override Prop[] Scatter { get; } = [Cinders, Scrub, Coals];

    public override LandStyle Style { get; } = new()
    {
        Stone = Basalt.Shade(1.15),
        Trim = Rust,
        Timber = Iron,
        Cloth = 0x9C8672,
        Fire = Color.Hex(0xFF7A22),
        Tower = Spire,
        Wall = DrakhinsProps.Wall,
        Monument = new(m => m.Scale(0.42).Add(Spire)),
        Obstacles = Obstacles,
    };

    /// <summary>
    /// Covers that read the same function run from strict to loose, such as Crack at 0.25, 0.75 and
    /// 2.2. Each looser one contains the stricter, so their order matters.
    /// </summary>
    public override Landscape Landscape { get; } = new()
    {
        Height = Height,
        Soil = Paint.Hex(0x6E6360, 0.035),
        Cliff = Paint.Hex(0x5C4D54, 0.08),
        Waters = [(0.25f, Lava(0x9A2410)), (0.9f, Lava(0xE84A12)), (1.9f, Lava(0xFF7C1A)), (0, Lava(0xFFAE34))],
        Covers =
        [
            new(Flow, -0.09f, 0.09f, Lava(0xFF6A1A)),
            GroundCover.Above(at => -Moat(at.X, at.Z) + Fray(at), -2.5f, Paint.Hex(0x52353A, 0.06)),
            GroundCover.Band(Crack, 0.25f, Lava(0xFF7420)),
            GroundCover.Band(Crack, 0.75f, Paint.Hex(0x5A3836, 0.05)),
            GroundCover.Band(Crack, 2.2f, Paint.Hex(0x5E4B47, 0.04)),
            GroundCover.Above(Patches, 0.38f, Paint.Hex(0x3E373D, 0.05)),
            GroundCover.Above(Patches, 0.15f, Paint.Hex(0x564B4C, 0.04)),
            GroundCover.Above(at => -Patches(at), 0.28f, Paint.Hex(0x877769, 0.03)),
        ],
        Wash = at => Color.Lerp(
            Color.Lerp(Color.White, new(0.66f, 0.62f, 0.66f), Scalar.SmoothStep(-12, 30, Beyond(at.X, at.Z))),
            new(1.45f, 0.85f, 0.62f), Scalar.SmoothStep(13, 0, Moat(at.X, at.Z))),
    };

    public override SceneObject Sun() => SunOf(new(38, 30, 0), 0xFFE2C8, 1.3f);

    public override Atmosphere Air() => new()
    {
        Zenith = Color.Hex(0x3A2233),
        Horizon = Color.Hex(0xC2603F),
        SkyLight = Color.Hex(0x8C8EB4),
        GroundLight = Color.Hex(0xA85A3C),
        CloudColor = Color.Hex(0x6A3A3C),
        CloudCover = 0.55f,
        CloudShade = 0.35f,
        FogStart = 110,
        FogEnd = 680,
    };

    public override PostEffects Grade() => new() { Bloom = 0.6f, Vignette = 0.4f, Saturation = 1.05f, Contrast = 1.1f };

    /// <summary>
    /// An arm whose luck test fails passes the place on. With Drifts at 0.5 and a luck of 0.3,
    /// Patches at 0.5 gives Coals, but at 0.35 it falls to the last arm and gives nothing.
    /// </summary>
    internal override Prop? ScatterAt(Vector3 at, float luck) => (Patches(at), Drifts(at)) switch
    {
        ( > 0.38f, > 0.3f) when luck < 0.4f => Coals,
        ( > 0.3f, _) when luck < 0.25f => Cinders,
        ( < -0.3f, > 0) when luck < 0.55f => Scrub,
        _ => luck < 0.04f ? Cinders : null,
    };

    private protected override void Furnish(Planter planter)
    {
        foreach (var (x, z, scale) in ((float, float, float)[])[(12, 158, 1.9f), (-10, 150, 1.2f), (34, 152, 1.2f), (108, 30, 1.3f), (-104, 26, 1.3f)])
            planter.Build(Spire, x, z, x, scale);
        planter.Inlay(Causeway, (-46, 16), (36, -24), (49, 50), (-28, -64), (-24, 60), (20, 14), (54, -66), (-52, -34), (-12, -16));
        planter.Build(Ribs, 86, 52, 15, 2.2f);
        planter.Build(Ribs, -92, -8, 25, 2);
        planter.Build(Ribs, 40, -118, 80, 1.6f);
        foreach (var (x, z) in ((float, float)[])[(-79, -42), (-78, 76), (60, 112), (80, -84)])
            Weather.Smoke(planter.Build(Vent, x, z), height: 3);
        Weather.Smoke(planter.Root.Child("Plume", new(Volcano.X, 100, Volcano.Y), scale: 9), height: 0);

        // North of z = -70 the terraces level out at multiples of 6, so the two height windows
        // pick the risers between them and the columns clad the cliff faces.
        planter.Grove([Columns], (14, 56), 10, (0.9f, 1.5f), at => at is { Y: > 0.3f and < 5.8f or > 7 and < 11, Z: > -112 } ? 0.8f : 0);
        planter.Grove([LowColumns, Boulders], (6, 36), 9, (0.5f, 1.1f), at => at.Y is > -1.4f and < 2 ? 0.3f : 0);
        planter.Grove([DeadTree, DeadTree, Fangs], (8, 60), 9, (0.7f, 1.3f), at => at.Y > -0.1f ? 0.3f + Patches(at) : 0);
        planter.Grove([Fangs, Crag, Fangs], (55, 130), 22, (1, 1.8f), at => at is { Y: > 0 and < 50, Z: > -130 } ? 0.4f : 0);
        Weather.Drift(planter.Root, Weather.Embers);
        Weather.Drift(planter.Root, Weather.Ashes);
    }

    private static Paint Lava(int color) => Paint.Hex(color, 0.04).Glowing(0.95);

    // Cracks open where two kinds of noise agree, and close elsewhere.
    private static float Crack(Vector3 at)
    {
        var openness = Scalar.InverseLerp(-0.45f, 0.5f, Broad.At(at.X / 26 + 9, at.Z / 26)) * Scalar.SmoothStep(24, 8, Beyond(at.X, at.Z));
        var (wave, beside) = (Wave(at), new Vector2(Wave(at + Vector3.UnitX), Wave(at + Vector3.UnitZ)));
        // Wave over slope is roughly the distance to the wave's zero line, so a crack keeps its
        // width however steep the noise is. The floor of 0.03 keeps level spots from dividing by
        // 0.
        var slope = MathF.Max((beside - new Vector2(wave)).Length(), 0.03f);
        // A smaller openness narrows the crack: at 0.5, the band of 0.75 reaches only 0.375 units
        // from the line. The test comes first so that the divisor is at least 0.03.
        return openness < 0.03f || at.Y > 0.5f ? GroundCover.Nowhere : (wave / slope + Fray(at) * 2.2f) / openness;

        static float Wave(Vector3 at) => Ragged.At(at.X / 34 + 4, at.Z / 21);
    }

    // The streams down the volcano's flanks.
    private static float Flow(Vector3 at)
    {
        var offset = new Vector2(at.X, at.Z) - Volcano;
        var bearing = MathF.Atan2(offset.X, -offset.Y) * 4 + MathF.Sin(offset.Length() / 17) * 0.4f + 0.6f;
        // The factor grows with distance, so the cover's limit of 0.09 thins the streams downhill.
        // Within about 8 units of the centre the factor itself is below 0.09, which makes all of
        // the crater floor lava.
        return offset.Length() > 150 ? GroundCover.Nowhere : MathF.Sin(bearing) * MathF.Pow(offset.Length() / 85 + 0.2f, 2);
    }

    // Below 0 in the lava, which runs across the north and down the west side, where it spreads into a lake.
    private static float Moat(float x, float z)
    {
        // Lava fills Wild from -1 to 15 until the last term closes it towards the east. Beyond z =
        // 60 that limit shifts: at z = 120 the river is fully open up to x = 86.
        var river = MathF.Abs(Wild(x, z) - 7) - 8 + Scalar.SmoothStep(-10, 60, x - MathF.Max(z - 60, 0) * 1.6f) * 24;
        // Squeezing z by 0.6 makes the lake an oval about (-114, 20), reaching some 30 units along
        // x and 50 along z.
        return MathF.Min(river, Vector2.Distance(new(x, z * 0.6f), new(-114, 12)) - 30 + Broad.At(x / 14, z / 14) * 6);
    }

    private static float Height(float x, float z)
    {
        var moat = Moat(x, z);
        if (moat < 0)
            return moat * 0.36f;

        // The last factor is 0 at the shore, so the cliffs meet the lava without a step.
        var cliffs = Terraces(Wild(x, z) / 66, 3) * float.Lerp(1.5f, 6, Scalar.SmoothStep(-125, -70, z)) * Scalar.SmoothStep(0, 9, moat);
        var fromVent = Vector2.Distance(new(x, z), Volcano);
        // The second term sinks the crater: the rim, 34 units from the centre, stands about 102
        // high, and at 15 units the ground is down to 89.6.
        var cone = 120 * MathF.Pow(Scalar.InverseLerp(190, 15, fromVent), 1.4f) - MathF.Max(0, 34 - fromVent) * 1.6f;
        return cliffs + MathF.Max(Mountains(x, z, 70), cone);
    }
}
