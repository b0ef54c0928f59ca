/*
 * Draws a unit's icon on first request and keeps it, so later calls for that kind return the same
 * sprite. Draw has a Still turn the model from UnitModels into a sprite, then lays that over a
 * soft halo. CameraFor picks the view: the shared Studio setting, or a copy of it changed for that
 * kind.
 */
using System.Collections.Concurrent;

namespace Morvane.Content.Models;

/// <summary>Each unit kind's model as a square picture on a clear background.</summary>
public static class UnitIcons
{
    private const int Size = 192;

    // Sets dark iron and bark off from a dark panel.
    private static readonly Color Halo = Color.Hex(0xA9C4EE);
    private static readonly Still Studio =
        new() { Pitch = 24, Margin = 0.04f, FillLight = new(0.62f, 0.65f, 0.76f), KeyLight = new(0.7f, 0.64f, 0.52f) };
    private static readonly ConcurrentDictionary<UnitName, Sprite> Icons = [];

    /// <summary>
    /// Two threads that ask at once may both run Draw, but one result is stored and both get it.
    /// </summary>
    public static Sprite Of(UnitName kind) => Icons.GetOrAdd(kind, Draw);

    private static Sprite Draw(UnitName kind)
    {
        var model = CameraFor(kind).ToSprite(Size, Size, () => UnitModels.Build(kind));
        // The halo has to be filled before the picture, or it would cover the model.
        return new(Size, Size, pen => pen
            .Fill(Figure.Box(0, 0, Size, Size), Ink.Radial(Halo.WithAlpha(0.34f), Halo.WithAlpha(0.18f), Halo.WithAlpha(0)))
            .Picture(model, new(0, 0, Size, Size)));
    }

    // Heroes are known by their faces.
    private static Still CameraFor(UnitName kind) => kind switch
    {
        UnitName.Commander or UnitName.Silentmoon => Bust(new(0, 4.95f, 0)),
        UnitName.Malvire => Bust(new(0, 5.15f, 0)) with { Yaw = 164 },
        UnitName.Lich => Bust(new(0, 5.35f, 0)),
        UnitName.DarkWeaver => Bust(new(0, 5.05f, 0.55f)),
        UnitName.Dragon => Studio with { Yaw = 205, Pitch = 22, Focus = new(0, 6, 1.8f), Span = 10.5f, EdgeFade = 0.12f },
        UnitName.Banshee or UnitName.MagicDisk or UnitName.AlphaDrone => Studio with { Pitch = 42 },
        _ => Studio,
    };

    private static Still Bust(Vector3 focus) => Studio with { Yaw = 202, Pitch = 6, Focus = focus, Span = 2.9f, EdgeFade = 0.12f };
}
