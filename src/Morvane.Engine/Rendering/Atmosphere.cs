namespace Morvane.Engine.Rendering;

/// <summary>The sky, its light and the fog. A scene runs one at a time.</summary>
public sealed class Atmosphere : Tracked<Atmosphere>
{
    public Color Zenith { get; set; } = Color.Hex(0x4F86C6);

    /// <summary>Also the fog's colour, so that far land melts into the sky.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xD5E2EA);

    /// <summary>Lights what faces up.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x8FA3C4);

    /// <summary>Lights what faces down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x5C554A);

    public Color CloudColor { get; set; } = Color.Hex(0xFFFAF0);

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float CloudCover { get; set; } = 0.35f;

    /// <summary>The share of the sun that drifting clouds take. It is worked out for each vertex, so it wants finely cut ground.</summary>
    public float CloudShade { get; set; }

    public float FogStart { get; set; } = 120;

    public float FogEnd { get; set; } = 420;
}
