namespace Morvane.Engine.Rendering;

/// <summary>The light that shines along its object's forward direction. A scene runs one at a time.</summary>
public sealed class SunLight : Tracked<SunLight>
{
    public Color Color { get; set; } = Color.Hex(0xFFF1DA);

    public float Intensity { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;
}
