namespace Morvane.Engine.Rendering;

/// <summary>While one of these runs, the world's picture gets bloom, a vignette and a grade.</summary>
public sealed class PostEffects : Tracked<PostEffects>
{
    public float Bloom { get; set; } = 0.6f;

    public float Vignette { get; set; } = 0.3f;

    public float Saturation { get; set; } = 1.08f;

    public float Contrast { get; set; } = 1.05f;

    public Color Filter { get; set; } = Color.White;
}
