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
        var channels = Enumerable.Range(0, clip.Channels)
            .Select(channel => samples.Where((_, i) => i % clip.Channels == channel).ToArray()).ToArray();

        // Either side may click by itself.
        var join = channels.Max(channel => JoinOf(channel, clip.IsSeamless));
        return new(Decibels.FromGain(Meter.Peak(samples)), Decibels.FromGain(Meter.Loudness(channels[0])), join);
    }

    private static float JoinOf(float[] channel, bool isSeamless)
    {
        var usualStep = Enumerable.Range(1, Near)
            .Max(i => MathF.Max(MathF.Abs(channel[i] - channel[i - 1]), MathF.Abs(channel[^i] - channel[^(i + 1)])));
        return isSeamless ? MathF.Abs(channel[0] - channel[^1]) / usualStep : MathF.Abs(channel[^1]) / SmallestAudibleStep;
    }
}
