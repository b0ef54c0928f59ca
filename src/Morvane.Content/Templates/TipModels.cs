/*
 * Builds a tip's scene: a dais below the centre and a unit standing on it, scaled to fit. Each
 * call to Of makes a new template, while the dais mesh is made once and shared.
 */
namespace Morvane.Content.Templates;

/// <summary>The models of the loading screen's tips: a unit on a floating dais, all at one size.</summary>
internal static class TipModels
{
    private const float Height = 7.2f;
    /// <summary>
    /// Equals the inner radius of the glowing ring on the dais, so the widest unit ends at that
    /// ring; change both together.
    /// </summary>
    private const float Radius = 3.3f;
    private const float Floor = -2.9f;

    private static Mesh Dais => field ??= Sketch.Mesh(m =>
    {
        var (stone, brass) = (Paint.Hex(0x59647E, 0.08), Paint.Hex(0xD9A84A));
        m.Lathe(stone, 16, (3.7, -0.55), (4.1, -0.4), (4.1, -0.16), (4.2, -0.16, brass), (4.2, 0, brass), (3.9, 0, brass), (3.9, -0.04, stone));
        m.Up(-0.04).Disc(0x76839F, 0x4A5570, 3.9, 16);
        m.Rough(0.18).Lathe(Paint.Hex(0x363D54, 0.12), 9, (0, -2.1), (1.7, -1.5), (3, -1), (3.7, -0.5));
        var inlay = Paint.Hex(0x6FD8F2).Glowing(0.7);
        m.Ring(inlay, inlay, 3.3, 3.38, 32);
    });

    public static Template<LoadingScreenTipObject> Of(UnitName kind, SideColor side) => new(() =>
    {
        var root = new SceneObject($"{kind} tip");
        root.Add<LoadingScreenTipObject>();
        var dais = root.Child("Dais", at: new(0, Floor, 0));
        dais.Add(new MeshView { Mesh = Dais });

        var rig = UnitModels.Of(kind);
        // The tighter limit wins: height 4 and radius 1 give min(1.8, 3.3) = 1.8, while height 3
        // and radius 3 give min(2.4, 1.1) = 1.1.
        var scale = MathF.Min(Height / rig.Height, Radius / rig.Radius);
        dais.Attach(UnitModels.Build(kind, side, isAlwaysNear: true), default, new(0, 150, 0), scale);
        return root;
    });
}
