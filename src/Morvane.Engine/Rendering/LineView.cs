namespace Morvane.Engine.Rendering;

/// <summary>A ribbon between two world points that always faces the camera: a beam, a bolt, a road on the map.</summary>
public sealed class LineView : Tracked<LineView>
{
    public Vector3 Start { get; set; }

    public Vector3 End { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Multiplies the alpha of both colours.</summary>
    public float Opacity { get; set; } = 1;

    public float Width { get; set; } = 0.3f;

    /// <summary>An additive line is drawn as a beam, with a hot core and flowing noise.</summary>
    public Blend Blend { get; set; } = Blend.Additive;

    /// <summary>How often the pulses repeat, along and across.</summary>
    public Vector2 MainScale { get; private set; } = Vector2.One;

    /// <summary>How often the noise repeats, along and across.</summary>
    public Vector2 NoiseScale { get; private set; } = Vector2.One;

    public void SetTextureScale(string pattern, Vector2 scale) => _ = pattern switch
    {
        "_MainTex" => MainScale = scale,
        "_Noise" => NoiseScale = scale,
        _ => throw new ArgumentException($"A line has no pattern \"{pattern}\".", nameof(pattern)),
    };
}
