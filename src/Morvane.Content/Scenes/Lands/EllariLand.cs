using static Morvane.Content.Models.EllariProps;

namespace Morvane.Content.Scenes;

/// <summary>Meadows in the late sun, between a bay in the west and terraced hills with white ruins.</summary>
internal sealed class EllariLand : Land
{
    public override Prop[] Trees { get; } = [Cypress, Oak, GoldenOak, Blossom];

    public override Prop[] Rocks { get; } = [Boulders, Crag];

    public override Prop[] Ruins { get; } = [Column, BrokenColumn, Arch, Rotunda];

    public override Prop[] Scatter => EllariProps.Scatter;

    public override LandStyle Style { get; } = new()
    {
        Stone = Marble,
        Trim = Brass,
        Timber = Bark,
        Cloth = 0xF4ECD6,
        Fire = Color.Hex(0xFFB347),
        Tower = Spire,
        Wall = EllariProps.Wall,
        Monument = Column,
        Obstacles = Obstacles,
    };

    public override Landscape Landscape { get; } = new()
    {
        Height = Height,
        Soil = Paint.Hex(0x8FAE52, 0.022),
        Cliff = Limestone,
        Waters = [(0.22f, 0xE4F4EA), (1.3f, 0x6FCDC2), (3.2f, 0x45AEBB), (0, 0x3590B0)],
        Covers =
        [
            GroundCover.Above(at => at.Y + Fray(at) * 8, 88, Paint.Hex(0xF6F3EE, 0.02)),
            GroundCover.Above(at => at.Y + Fray(at) * 8, 52, Limestone.Shade(0.9)),
            GroundCover.Above(at => Bay(at.X, at.Z) + Fray(at), -6, Paint.Hex(0xE6D5A0, 0.02)),
            GroundCover.Band(Road, 0.62f, Paint.Hex(0xD3BE88, 0.025)),
            GroundCover.Band(Road, 1, Paint.Hex(0xB3B56A, 0.025)),
            GroundCover.Band(Track, 1, Paint.Hex(0xBDB774, 0.025)),
            GroundCover.Above(Patches, 0.36f, Paint.Hex(0x709A47, 0.03)),
            GroundCover.Above(Patches, 0.14f, Paint.Hex(0x80A54C, 0.025)),
            GroundCover.Above(at => -Patches(at), 0.3f, Paint.Hex(0xA3B85C, 0.022)),
        ],
        Wash = at => Color.Lerp(
            Color.Lerp(new(0.94f, 0.98f, 1), new(1.06f, 1.01f, 0.94f), Broad.At(at.X / 55, at.Z / 55) + 0.5f),
            new(0.8f, 0.88f, 0.88f), Scalar.SmoothStep(-8, 25, Beyond(at.X, at.Z)) * Scalar.SmoothStep(-4, -20, Bay(at.X, at.Z))),
    };

    public override SceneObject Sun() => SunOf(new(38, 62, 0), 0xFFE6BC, 1.15f);

    public override Atmosphere Air() => new()
    {
        Zenith = Color.Hex(0x4A8AD0),
        Horizon = Color.Hex(0xE3E4D8),
        SkyLight = Color.Hex(0x8CA3CC),
        GroundLight = Color.Hex(0x77745A),
        CloudColor = Color.Hex(0xFFF4E0),
        CloudShade = 0.3f,
        FogStart = 130,
        FogEnd = 760,
    };

    public override PostEffects Grade() => new() { Saturation = 1.03f, Contrast = 1.07f };

    internal override float Lushness(Vector3 at) => MathF.Abs(Road(at)) < 1 || Bay(at.X, at.Z) > -7 ? 0 : base.Lushness(at);

    private protected override void Furnish(Planter planter)
    {
        planter.Build(Temple, 22, 146, 185, 1.5f);
        planter.Build(Rotunda, -34, 136, 0, 1.2f);
        planter.Build(Rotunda, -112, 40);
        planter.Build(Rotunda, 102, -22);
        planter.Build(Spire, 62, 160, 0, 1.4f);
        planter.Build(Spire, -8, 178, 0, 1.7f);
        for (var i = 0; i < 6; i++)
            planter.Build(Arch, -88 - i * 9, 92 + i * 3.2f, 20, 1.3f);
        for (var i = 0; i < 7; i++)
            planter.Build(i % 3 == 1 ? BrokenColumn : Column, -92 - i % 2 * 7, -48 + i / 2 * 7, i * 90);

        planter.Grove([Crag], (15, 50), 13, (0.7f, 1.25f), at => at.Y is > 1 and < 5.5f or > 8.5f and < 12 ? 0.8f : 0);
        planter.Grove([Boulders], (7, 34), 10, (0.5f, 1.2f), at => at.Y is > -2 and < 1 ? 0.3f : 0);
        planter.Grove([Bush], (3, 16), 6, (0.6f, 1.2f), at => at.Y > -0.01f && Bay(at.X, at.Z) < -6 ? 0.22f : 0);
        planter.Grove([Cypress, Cypress, Cypress, Oak, Oak, GoldenOak, Oak, Blossom], (9, 55), 7, (0.8f, 1.3f), Woods);
        planter.Grove([Cypress, Oak, Cypress], (55, 130), 15, (1.3f, 1.9f), at => at.Y < 40 && at.Z > -130 ? Woods(at) : 0);
        Weather.Drift(planter.Root, Weather.Petals);
    }

    private static float Woods(Vector3 at) => at.Y < -0.01f || MathF.Abs(Road(at)) < 1.5f ? 0 : 0.42f + Patches(at) * 1.2f;

    // Above 0 in the bay.
    private static float Bay(float x, float z) =>
        MathF.Min(-x - 85 + Broad.At(z / 30, 3) * 6, MathF.Min(150 - z - x * 0.2f, x + 290) + Broad.At(x / 40, z / 40) * 16);

    private static float Road(Vector3 at) => (at.X - MathF.Sin(at.Z / 38) * 13 - MathF.Sin(at.Z / 17 + 1) * 3 + Fray(at) * 1.3f) / 6;

    private static float Track(Vector3 at) => (at.Z - 8 - MathF.Sin(at.X / 27) * 9 + at.X * 0.2f + Fray(at) * 1.4f) / 2;

    private static float Height(float x, float z)
    {
        var (wild, bay) = (Wild(x, z), Bay(x, z));
        var isle = 5 - Vector2.Distance(new(x, z), new(-112, 40)) * 0.35f;
        if (bay > 0)
            return MathF.Max(-bay * 0.2f, MathF.Min(isle, 1.2f));

        // The south stays low, for the cameras that look from there.
        var hills = Terraces(wild / 60, 3) * float.Lerp(1.5f, 7, Scalar.SmoothStep(-125, -70, z));
        var swell = Scalar.SmoothStep(0, 60, wild) * (Patchy.At(x / 30, z / 30) + 1) * 2.5f;
        return (hills + swell + Mountains(x, z, 105)) * Scalar.SmoothStep(-2, -32, bay);
    }
}
