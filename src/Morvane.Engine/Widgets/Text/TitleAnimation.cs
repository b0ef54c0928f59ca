namespace Morvane.Engine.Widgets;

/// <summary>Sends a ripple through the letters of the label on its object.</summary>
public sealed class TitleAnimation : Component
{
    private float _progress = 1;

    public float Duration { get; set; } = 0.55f;

    /// <summary>Keeps the ripple running in every frame, and not only after <see cref="Play"/>.</summary>
    public bool ForceUpdate { get; set; } = true;

    public bool IsPlaying => _progress < 1;

    public void Play() => _progress = 0;

    protected override void OnUpdate()
    {
        if (!IsPlaying && ForceUpdate)
            Play();
        if (IsPlaying)
            Get<Label>().Ripple = _progress = MathF.Min(_progress + Clock.UnscaledDelta / Duration, 1);
    }
}
