namespace Morvane.Engine.Synthesis;

/// <summary>What can be told of a clip without ears. Levels are in decibels below full scale.</summary>
/// <param name="Peak">Of the largest sample.</param>
/// <param name="Loudness">Of the loudest moment.</param>
/// <param name="Join">The step from the last sample to the first, over the largest step near them. Above 1 it may click.</param>
public readonly record struct ClipMeasures(float Peak, float Loudness, float Join)
{
    private const int Near = 400;
    private const float Faintest = -40;
    private const float SmallestAudibleStep = 0.002f;

    /// <summary>Audible, clear of full scale, and without a click at its ends.</summary>
    public bool IsClean => Peak < -0.5f && Loudness > Faintest && Join <= 1;

    /// <summary>Renders the clip if need be.</summary>
    public static ClipMeasures Of(SoundClip clip)
    {
        var samples = Array.ConvertAll(clip.WaitForSamples().ToArray(), sample => sample / (float)short.MaxValue);
        var left = samples.Where((_, i) => i % clip.Channels == 0).ToArray();
        var usualStep = Enumerable.Range(1, Near)
            .Max(i => MathF.Max(MathF.Abs(left[i] - left[i - 1]), MathF.Abs(left[^i] - left[^(i + 1)])));
        var join = clip.IsSeamless ? MathF.Abs(left[0] - left[^1]) / usualStep : MathF.Abs(left[^1]) / SmallestAudibleStep;
        return new(Decibels.FromGain(Meter.Peak(samples)), Decibels.FromGain(Meter.Loudness(left)), join);
    }
}
