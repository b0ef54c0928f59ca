/*
 * Builds and caches the mesh of a settlement and wraps it in a view for its owner. ViewOf turns
 * the owner into a masonry style, looks up the mesh for that style and battle mode, and on a miss
 * has Draw sketch it. Draw lays the round terrace and hands a sketch raised to its top to one of
 * the plans, which place towers, houses and walls by the style.
 */
namespace Morvane.Content.Models;

/// <summary>What stands on a point. Its plan tells the mode of its battles, and its masonry who holds it.</summary>
internal static class MapSettlements
{
    private const double Radius = 6.6;
    private const double Terrace = 1;

    /// <summary>
    /// The side's colour is left out of the key because it is applied by the view's tint. Owners
    /// with equal masonry therefore share one mesh per mode.
    /// </summary>
    private static readonly Dictionary<(MapMasonry, BattleType), Mesh> Meshes = [];

    public static MeshView ViewOf(Faction owner, BattleType mode)
    {
        var style = MapMasonry.Of(owner);
        if (!Meshes.TryGetValue((style, mode), out var mesh))
            Meshes[(style, mode)] = mesh = Sketch.Mesh(m => Draw(m, style, mode));
        return new() { Mesh = mesh, Tint = SidePalette.Of(owner.ToSideColor()) };
    }

    private static void Banner(Sketch m, Paint cloth, double height)
    {
        m.Open.Cylinder(0x5A4634, 0.1, height, 3).Up(height).Gem(0xE8BE58, 0.22, 0.5);
        // The cloth hangs from 0.2 below the pole's top. Its free edge is notched in to x = 1.4,
        // and it is a flat patch, so it needs both sides drawn.
        m.Up(height - 0.2).TwoSided.Upright.Patch(cloth, (0, 0), (2, -0.15), (1.4, -0.7), (2, -1.25), (0, -1.3));
    }

    private static void Draw(Sketch m, MapMasonry style, BattleType mode)
    {
        m.Lathe(style.Stone.Shade(0.8), 12, (Radius + 0.6, -1), (Radius, Terrace, Paint.ViewTint.Glowing(0.35)),
            (Radius - 0.55, Terrace, style.Ground), (0, Terrace));
        // A mode without an arm of its own gets the village.
        Action<Sketch, MapMasonry> plan = mode switch
        {
            BattleType.Attack => Keep,
            BattleType.Defence => Refuge,
            BattleType.CaptureTheFlag => Camp,
            BattleType.KingOfTheHill => Mound,
            _ => Village,
        };
        plan(m.Up(Terrace), style);
    }

    private static void Village(Sketch m, MapMasonry style)
    {
        style.Tower(m.At(0, 0, 1.4).Scale(1.15), 3.4);
        // The remainder turns each house a little off the centre line: 55 gives 25 degrees, 168
        // gives 18. The widest gap, 123 degrees from 292 round to 55, is left around yaw 0.
        foreach (var angle in (double[])[55, 112, 168, 232, 292])
            style.House(m.Yaw(angle).At(0, 0, 3.9).Yaw(angle % 30));
    }

    private static void Keep(Sketch m, MapMasonry style)
    {
        style.Tower(m.Scale(1.55), 3.3);
        // The corner (3.3, 3.3) is where the lines of two neighbouring walls, each 3.3 from the
        // centre, cross.
        style.Tower(m.Radial(4).At(3.3, 0, 3.3).Scale(0.85), 3);
        style.Wall(m.Radial(4).At(0, 0, 3.3), 5.4);
    }

    private static void Refuge(Sketch m, MapMasonry style)
    {
        style.Wall(m.Radial(6).At(0, 0, 4.3), 5);
        style.Tower(m.Mirror().At(2.5, 0, -4.3).Scale(0.75), 2.8);
        style.House(m.Mirror().At(2.1, 0, 1.6).Yaw(50).Scale(0.85));
        m.Cylinder(style.Stone, 1.3, 0.7, 6, taper: 0.8).Up(0.7).Crystal(Paint.ViewTint.Glowing(0.7), 1.05, 4.8);
    }

    private static void Camp(Sketch m, MapMasonry style)
    {
        style.Tower(m.At(0, 0, 3.6), 3);
        style.House(m.Mirror().At(3.5, 0, 2).Yaw(60));
        m.Fan(3, 48).At(0, 0, -4).Lathe(0xE9DFC6, 6, (1.2, 0), (1.1, 0.8, Paint.ViewTint), (0, 2));
        Banner(m.Mirror().At(1.4, 0, -0.6).Scale(1.25), Paint.ViewTint, 4.6);
    }

    private static void Mound(Sketch m, MapMasonry style)
    {
        m.Rough(0.15).Lathe(style.Stone.Shade(0.85), 8, (4.9, 0), (4.2, 1.2, style.Ground), (3.2, 1.25, style.Stone),
            (2.6, 2.4, style.Ground), (0, 2.4));
        style.Tower(m.Up(2.4).Scale(1.2), 2.8);
        // At radius 3.7 the banners stand on the ledge between radii 4.2 and 3.2, which is why
        // they start at height 1.2.
        Banner(m.Yaw(60).Radial(3).At(0, 1.2, 3.7).Scale(0.7), Paint.ViewTint, 4);
    }
}
