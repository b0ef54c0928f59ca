namespace Morvane.Engine.Mixing;

/// <summary>Keeps a signal under a ceiling by ducking at once and recovering slowly.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.9f;

    private const float Recovery = 1 / (0.25f * SoundOutput.SampleRate);

    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _gain += (1 - _gain) * Recovery;
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            frame *= _gain;
        }
    }
}
