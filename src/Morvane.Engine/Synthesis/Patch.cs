using System.Runtime.CompilerServices;

namespace Morvane.Engine.Synthesis;

/// <summary>Turns a recipe into a clip of a stated loudness, in decibels, so that recipes need only balance their own layers.</summary>
public static class Patch
{
    internal const float HighestPeak = 0.89f;

    private const float Overlap = 0.3f;
    private const float LowestHertz = 28;

    /// <summary>A sound that is played once. Its last quarter fades, so that no tail is cut off.</summary>
    public static SoundClip Shot(float seconds, float loudness, Func<Synth, Signal> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, buffer =>
        {
            using var synth = new Synth(seconds, SeedOf(name));
            var signal = recipe(synth).HighPass(LowestHertz).Attack(0.001f).Hold(seconds * 0.75f, seconds * 0.25f);
            Master(signal.Samples, loudness).CopyTo(buffer);
        })
        { Weight = Decibels.ToGain(loudness) };

    /// <summary>A steady sound. What the recipe makes beyond the end is blended into the start.</summary>
    public static SoundClip Loop(float seconds, float loudness, Func<Synth, Signal> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, buffer =>
        {
            using var synth = new Synth(seconds + Overlap, SeedOf(name));
            var samples = recipe(synth).HighPass(LowestHertz).Samples;
            Blend(samples[..^buffer.Length], samples[buffer.Length..]);
            Master(samples[..buffer.Length], loudness).CopyTo(buffer);
        })
        { Weight = Decibels.ToGain(loudness), IsSeamless = true };

    /// <summary>Scales a signal, and rounds off whatever then rises above half of the highest peak.</summary>
    internal static void Amplify(Span<float> samples, float gain)
    {
        const float Knee = HighestPeak / 2;
        foreach (ref var sample in samples)
        {
            sample *= gain;
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + Knee * MathF.Tanh(MathF.Abs(sample) / Knee - 1), sample);
        }
    }

    // A sharp tick stays quieter than asked rather than being crushed.
    private static Span<float> Master(Span<float> samples, float loudness)
    {
        Amplify(samples, MathF.Min(Decibels.ToGain(loudness) / Meter.Loudness(samples), 1.2f / Meter.Peak(samples)));
        return samples;
    }

    // Tones add up louder than noises do, so the weights allow for how alike the two stretches are.
    private static void Blend(Span<float> start, ReadOnlySpan<float> overhang)
    {
        var product = 0f;
        for (var i = 0; i < start.Length; i++)
            product += start[i] * overhang[i];
        var likeness = MathF.Max(-0.5f, product / start.Length / (Meter.Average(start) * Meter.Average(overhang)));

        for (var i = 0; i < start.Length; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / start.Length);
            start[i] = (start[i] * rising + overhang[i] * falling) / MathF.Sqrt(1 + 2 * likeness * rising * falling);
        }
    }

    // Not GetHashCode, which differs from run to run.
    private static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));
}
