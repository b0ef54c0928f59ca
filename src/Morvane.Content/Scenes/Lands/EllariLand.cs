/*
 * Shapes and furnishes a meadow land beside a bay. Bay is the signed map of the water, from which
 * Height takes the seabed and the slope of the shore, and the sand, scatter and bushes keep to the
 * same line. Road and Track measure the distance across two winding paths, so that paint, scatter
 * and trees agree on where they run. Furnish comes after the meshes, and its groves choose their
 * places by the finished height.
 */
using static Morvane.Content.Models.EllariProps;

namespace Morvane.Content.Scenes;

/// <summary>Meadows in the late sun, between a bay in the west and terraced hills with white ruins.</summary>
internal sealed class EllariLand : Land
{
    public override Prop[] Trees { get; } = [Cypress, Oak, GoldenOak, Blossom];

    public override Prop[] Rocks { get; } = [Boulders, Crag];

    public override Prop[] Ruins { get; } = [Column, BrokenColumn, Arch, Rotunda];

    public override Prop[] Scatter { get; } = [Grass, Wheat, Daisies, Lavender, Pebbles];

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

    /// <summary>
    /// Covers of one function run from strict to loose, as with the heights 66 and 42 or the road
    /// at 0.62 and 1, because the looser one contains the stricter.
    /// </summary>
    public override Landscape Landscape { get; } = new()
    {
        Height = Height,
        Soil = Paint.Hex(0x7FA452, 0.022),
        Cliff = Limestone,
        Waters = [(0.22f, 0xEAF8F0), (1.3f, 0x78D6CA), (3.2f, 0x4CB8C6), (0, 0x3A9CC0)],
        Covers =
        [
            GroundCover.Above(at => at.Y + Fray(at) * 6, 66, Paint.Hex(0xF6F3EE, 0.02)),
            GroundCover.Above(at => at.Y + Fray(at) * 6, 42, Limestone.Shade(0.9)),
            GroundCover.Above(at => Bay(at.X, at.Z) + Fray(at), -6, Paint.Hex(0xEBDAA8, 0.02)),
            GroundCover.Band(Road, 0.62f, Paint.Hex(0xCBB586, 0.025)),
            GroundCover.Band(Road, 1, Paint.Hex(0xA5AA68, 0.025)),
            GroundCover.Band(Track, 1, Paint.Hex(0xB5AE76, 0.025)),
            GroundCover.Above(Patches, 0.36f, Paint.Hex(0x588A48, 0.03)),
            GroundCover.Above(Patches, 0.14f, Paint.Hex(0x6C984C, 0.025)),
            GroundCover.Above(at => -Patches(at), 0.42f, Paint.Hex(0xB2B25A, 0.025)),
            GroundCover.Above(at => -Patches(at), 0.24f, Paint.Hex(0x96AD56, 0.022)),
        ],
        Wash = at => Color.Lerp(
            Color.Lerp(new(0.94f, 0.98f, 1), new(1.06f, 1.01f, 0.94f), Broad.At(at.X / 55, at.Z / 55) + 0.5f),
            new(0.8f, 0.88f, 0.88f), Scalar.SmoothStep(-8, 25, Beyond(at.X, at.Z)) * Scalar.SmoothStep(-4, -20, Bay(at.X, at.Z))),
    };

    public override SceneObject Sun() => SunOf(new(36, 38, 0), 0xFFE6BE, 1.25f);

    public override Atmosphere Air() => new()
    {
        Zenith = Color.Hex(0x4A8AD0),
        Horizon = Color.Hex(0xD9E4E8),
        SkyLight = Color.Hex(0x869ECE),
        GroundLight = Color.Hex(0x8E8A72),
        CloudColor = Color.Hex(0xFFF4E0),
        CloudShade = 0.3f,
        FogStart = 150,
        FogEnd = 680,
    };

    public override PostEffects Grade() => new() { Vignette = 0.3f, Saturation = 1.02f, Contrast = 1.07f };

    /// <summary>
    /// The shore and track come first and stay bare. The road arm has no luck test, so nothing but
    /// Pebbles can lie there. Later arms pass a place on when luck fails: Patches at 0.35 and
    /// Drifts at 0.7 give Daisies for a luck of 0.5, though Grass would match too.
    /// </summary>
    internal override Prop? ScatterAt(Vector3 at, float luck) => (MathF.Abs(Road(at)), Patches(at), Drifts(at)) switch
    {
        _ when Bay(at.X, at.Z) > -7 || MathF.Abs(Track(at)) < 1.3f => null,
        ( < 1.15f, _, _) => luck < 0.05f ? Pebbles : null,
        (_, < -0.42f, _) when luck < 0.8f => Wheat,
        (_, > 0, > 0.62f) when luck < 0.8f => Daisies,
        (_, > 0.1f, < -0.6f) when luck < 0.8f => Lavender,
        (_, > 0.34f, _) when luck < 0.55f => Grass,
        _ => luck < 0.06f ? Grass : null,
    };

    private protected override void Furnish(Planter planter)
    {
        planter.Inlay(Paving, (-44, 14), (38, -22), (47, 52), (-30, -66), (-26, 62), (24, 20), (52, -70), (-54, -30));
        planter.Build(Temple, 22, 146, 185, 1.2f);
        planter.Build(Rotunda, -34, 136, 0, 1.2f);
        // Stands on the isle that Height raises about this same point; move both together.
        planter.Build(Rotunda, -112, 40);
        planter.Build(Rotunda, 102, -22);
        planter.Build(Spire, 62, 160, 0, 1.4f);
        planter.Build(Spire, -8, 178, 0, 1.7f);
        // Each arch is 9 units further west and 3.2 further along z, a line at about 19.6 degrees,
        // which the turn of 20 follows.
        for (var i = 0; i < 6; i++)
            planter.Build(Arch, -88 - i * 9, 92 + i * 3.2f, 20, 1.3f);
        // Whole division sets the columns in pairs, 7 units apart both ways, with the seventh left
        // single. The second and fifth are broken.
        for (var i = 0; i < 7; i++)
            planter.Build(i % 3 == 1 ? BrokenColumn : Column, -92 - i % 2 * 7, -48 + i / 2 * 7, i * 90);

        // The terraces rise by up to 5.5 a step, so these height windows favour the slopes between
        // levels, where crags suit the ground.
        planter.Grove([Crag], (15, 50), 13, (0.7f, 1.25f), at => at is { Y: > 1 and < 5 or > 7 and < 10, Z: > -105 } ? 0.8f : 0);
        planter.Grove([Boulders], (7, 34), 10, (0.5f, 1.2f), at => at.Y is > -2 and < 1 ? 0.3f : 0);
        planter.Grove([Bush], (3, 16), 6, (0.6f, 1.2f), at => at.Y > -0.01f && Bay(at.X, at.Z) < -6 ? 0.22f : 0);
        planter.Grove([Cypress, Cypress, Cypress, Oak, Oak, GoldenOak, Oak, Blossom], (9, 55), 7, (0.8f, 1.3f), Woods);
        planter.Grove([Cypress, Oak, Cypress], (55, 130), 15, (1.3f, 1.9f), at => at.Y < 40 && at.Z > -130 ? Woods(at) : 0);
        Weather.Drift(planter.Root, Weather.Petals);
    }

    /// <summary>
    /// Trees keep 9 units from the middle of the road, as Road counts in sixes. Elsewhere they
    /// thicken with Patches, from 0 at -0.35 to 0.66 at 0.2.
    /// </summary>
    private static float Woods(Vector3 at) => at.Y < -0.01f || MathF.Abs(Road(at)) < 1.5f ? 0 : 0.42f + Patches(at) * 1.2f;

    // Above 0 in the bay.
    private static float Bay(float x, float z) =>
        MathF.Min(-x - 85 + Broad.At(z / 30, 3) * 6, MathF.Min(150 - z - x * 0.2f, x + 290) + Broad.At(x / 40, z / 40) * 16);

    /// <summary>
    /// Runs along z, with 0 in the middle and 1 or -1 at 6 units to either side. Ground above 2 has
    /// no road, so it does not climb the hills.
    /// </summary>
    private static float Road(Vector3 at) => at.Y > 2 ? GroundCover.Nowhere
        : (at.X - MathF.Sin(at.Z / 38) * 13 - MathF.Sin(at.Z / 17 + 1) * 3 + Fray(at) * 1.3f) / 6;

    /// <summary>
    /// Crosses the field along x in the same manner, but reaches 1 at only 2 units from its middle.
    /// </summary>
    private static float Track(Vector3 at) => at.Y > 2 ? GroundCover.Nowhere
        : (at.Z - 8 - MathF.Sin(at.X / 27) * 9 + at.X * 0.2f + Fray(at) * 1.4f) / 2;

    private static float Height(float x, float z)
    {
        var (wild, bay) = (Wild(x, z), Bay(x, z));
        // Would peak at 5, but the cap of 1.2 below flattens the top out to about 11 units from
        // the centre. It dips under the water level at about 14.
        var isle = 5 - Vector2.Distance(new(x, z), new(-112, 40)) * 0.35f;
        if (bay > 0)
            return MathF.Max(-bay * 0.2f, MathF.Min(isle, 1.2f));

        // The south stays low, for the cameras that look from there.
        var hills = Terraces(wild / 60, 3) * float.Lerp(1.5f, 5.5f, Scalar.SmoothStep(-125, -70, z)) * Scalar.SmoothStep(170, 80, wild);
        // Hills and swell are both 0 where Wild is negative, which keeps the field level.
        var swell = Scalar.SmoothStep(0, 60, wild) * (Patchy.At(x / 30, z / 30) + 1) * 2.5f;
        // Brings the land down to 0 where Bay reaches -2, so it meets the seabed, which starts at
        // 0, without a step. Further out from the field the slope to the shore grows longer.
        return (hills + swell + Mountains(x, z, 105)) * Scalar.SmoothStep(-2, -24 - MathF.Max(wild, 0) * 0.4f, bay);
    }
}
