using System.Collections.Concurrent;

namespace Morvane.Content.Models;

/// <summary>Each unit kind's model as a square picture on a clear background.</summary>
public static class UnitIcons
{
    private const int Size = 192;

    private static readonly ConcurrentDictionary<UnitName, Sprite> Icons = [];

    public static Sprite Of(UnitName kind) => Icons.GetOrAdd(kind, key => CameraFor(key).ToSprite(Size, Size, () => UnitModels.Build(key)));

    // Heroes are known by their faces.
    private static Still CameraFor(UnitName kind) => kind switch
    {
        UnitName.Commander or UnitName.Silentmoon or UnitName.Malvire => Bust(new(0, 4.05f, 0)),
        UnitName.Lich => Bust(new(0, 4.3f, 0)),
        UnitName.DarkWeaver => Bust(new(0, 4.05f, 0.45f)),
        _ => new() { Pitch = 24, Margin = 0.04f },
    };

    private static Still Bust(Vector3 focus) => new() { Yaw = 202, Pitch = 6, Focus = focus, Span = 3 };
}
