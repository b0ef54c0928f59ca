using static Morvane.Content.Models.DrakhinsProps;

namespace Morvane.Content.Scenes;

/// <summary>A cracked plain of ash in a red haze, moated by lava under basalt cliffs and a volcano.</summary>
internal sealed class DrakhinsLand : Land
{
    private static readonly Vector2 Volcano = new(50, 330);

    public override Prop[] Trees { get; } = [DeadTree, Fangs];

    public override Prop[] Rocks { get; } = [Boulders, Crag, Columns, LowColumns];

    public override Prop[] Ruins { get; } = [Ribs, Vent, Spire];

    public override Prop[] Scatter => DrakhinsProps.Scatter;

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

    public override Landscape Landscape { get; } = new()
    {
        Height = Height,
        Soil = Paint.Hex(0x837672, 0.03),
        Cliff = Paint.Hex(0x4F4147, 0.08),
        Waters = [(0.25f, Lava(0x9A2410)), (0.9f, Lava(0xE84A12)), (1.9f, Lava(0xFF7C1A)), (0, Lava(0xFFAE34))],
        Covers =
        [
            new(Flow, -0.09f, 0.09f, Lava(0xFF6A1A)),
            GroundCover.Above(at => -Moat(at.X, at.Z) + Fray(at), -2.5f, Paint.Hex(0x52353A, 0.06)),
            GroundCover.Band(Crack, 0.22f, Lava(0xFF7420)),
            GroundCover.Band(Crack, 0.75f, Paint.Hex(0x5A3836, 0.05)),
            GroundCover.Band(Crack, 2.2f, Paint.Hex(0x6A5C5C, 0.04)),
            GroundCover.Above(Patches, 0.38f, Paint.Hex(0x655B5F, 0.045)),
            GroundCover.Above(Patches, 0.15f, Paint.Hex(0x75696A, 0.035)),
            GroundCover.Above(at => -Patches(at), 0.28f, Paint.Hex(0x94857C, 0.025)),
        ],
        Wash = at => Color.Lerp(
            Color.Lerp(Color.White, new(0.66f, 0.62f, 0.66f), Scalar.SmoothStep(-12, 30, Beyond(at.X, at.Z))),
            new(1.45f, 0.85f, 0.62f), Scalar.SmoothStep(13, 0, Moat(at.X, at.Z))),
    };

    public override SceneObject Sun() => SunOf(new(40, -58, 0), 0xFFDDBC, 1.2f);

    public override Atmosphere Air() => new()
    {
        Zenith = Color.Hex(0x3A2233),
        Horizon = Color.Hex(0xC2603F),
        SkyLight = Color.Hex(0x8E88A8),
        GroundLight = Color.Hex(0xA85A3C),
        CloudColor = Color.Hex(0x6A3A3C),
        CloudCover = 0.55f,
        CloudShade = 0.35f,
        FogStart = 110,
        FogEnd = 720,
    };

    public override PostEffects Grade() => new() { Bloom = 0.6f, Vignette = 0.4f, Saturation = 1.05f, Contrast = 1.1f };

    internal override float Lushness(Vector3 at) => base.Lushness(at) * 0.7f + 0.04f;

    private protected override void Furnish(Planter planter)
    {
        foreach (var (x, z, scale) in ((float, float, float)[])[(-12, 158, 2.4f), (-36, 150, 1.5f), (14, 152, 1.5f), (116, 30, 1.3f), (-108, -10, 1.3f)])
            planter.Build(Spire, x, z, x, scale);
        planter.Build(Ribs, -88, 52, 15, 2.4f);
        planter.Build(Ribs, 40, -118, 80, 1.6f);
        foreach (var (x, z) in ((float, float)[])[(-84, -42), (-82, 96), (60, 112), (80, -84)])
            Weather.Smoke(planter.Build(Vent, x, z), height: 3);
        Weather.Smoke(planter.Root.Child("Plume", new(Volcano.X, 128, Volcano.Y), scale: 9), height: 0);

        planter.Grove([Columns], (14, 52), 9, (0.9f, 1.6f), at => at.Y is > 0.8f and < 8 or > 11 and < 16 && at.Z > -112 ? 0.85f : 0);
        planter.Grove([LowColumns, Boulders], (6, 36), 9, (0.5f, 1.1f), at => at.Y is > -1.4f and < 2 ? 0.3f : 0);
        planter.Grove([DeadTree, DeadTree, Fangs], (8, 60), 9, (0.7f, 1.3f), at => at.Y > -0.1f ? 0.3f + Patches(at) : 0);
        planter.Grove([Fangs, Crag, Fangs], (55, 130), 22, (1.4f, 2.6f), at => at is { Y: > 0 and < 50, Z: > -130 } ? 0.5f : 0);
        Weather.Drift(planter.Root, Weather.Embers);
        Weather.Drift(planter.Root, Weather.Ashes);
    }

    private static Paint Lava(int color) => Paint.Hex(color, 0.04).Glowing(0.95);

    // Cracks open where two kinds of noise agree, and close elsewhere.
    private static float Crack(Vector3 at)
    {
        var openness = Scalar.SmoothStep(-0.35f, 0.5f, Broad.At(at.X / 34 + 9, at.Z / 34)) * Scalar.SmoothStep(14, 4, at.Y);
        return (Ragged.At(at.X / 37 + 4, at.Z / 37) * 26 + Fray(at) * 2.4f) / (openness + 0.03f);
    }

    private static float Flow(Vector3 at)
    {
        var offset = new Vector2(at.X, at.Z) - Volcano;
        return MathF.Sin(MathF.Atan2(offset.X, -offset.Y) * 4 + MathF.Sin(offset.Length() / 17) * 0.4f + 0.6f) * MathF.Pow(offset.Length() / 85 + 0.2f, 2)
            + (offset.Length() > 150 ? 1e6f : 0);
    }

    // Below 0 in the lava, which runs down the east side and across the north.
    private static float Moat(float x, float z) =>
        MathF.Abs(Wild(x, z) - 8) - 9 + Scalar.SmoothStep(10, -60, x + MathF.Max(z - 60, 0) * 1.6f) * 24;

    private static float Height(float x, float z)
    {
        var moat = Moat(x, z);
        if (moat < 0)
            return moat * 0.36f;

        var cliffs = Terraces(Wild(x, z) / 66, 3) * float.Lerp(1.5f, 9, Scalar.SmoothStep(-125, -70, z)) * Scalar.SmoothStep(0, 9, moat);
        var fromVent = Vector2.Distance(new(x, z), Volcano);
        var cone = 150 * MathF.Pow(Scalar.InverseLerp(190, 15, fromVent), 1.4f) - MathF.Max(0, 34 - fromVent) * 1.6f;
        return cliffs + MathF.Max(Mountains(x, z, 70), cone);
    }
}
