namespace Morvane.Engine.Synthesis;

/// <summary>A mono sound in the making. Every operation works in place, so a signal is used once, or copied first.</summary>
public sealed class Signal
{
    private const float Rate = Synth.Rate;

    // Quieter than this is made zero: numbers too small to hear are slow to compute with.
    private const float Vanishing = 1e-7f;

    private readonly Synth _synth;
    private readonly Memory<float> _samples;

    internal Signal(Synth synth, Memory<float> samples) => (_synth, _samples) = (synth, samples);

    public Span<float> Samples => _samples.Span;

    public static Signal operator +(Signal sum, Signal other)
    {
        Span<float> into = sum.Samples, from = other.Samples;
        for (var i = 0; i < into.Length; i++)
            into[i] += from[i];
        return sum;
    }

    /// <summary>Ring modulation, or one signal as the envelope of another.</summary>
    public static Signal operator *(Signal product, Signal other)
    {
        Span<float> into = product.Samples, from = other.Samples;
        for (var i = 0; i < into.Length; i++)
            into[i] *= from[i];
        return product;
    }

    public static Signal operator *(Signal signal, float gain)
    {
        foreach (ref var sample in signal.Samples)
            sample *= gain;
        return signal;
    }

    public Signal Copy() => _synth.Silence() + this;

    /// <summary>Scaled to a peak of 1.</summary>
    public Signal Normalized() => this * (1 / MathF.Max(Meter.Peak(Samples), Vanishing));

    /// <summary>Follows a contour of gains.</summary>
    public Signal Shape(Contour gain)
    {
        var samples = Samples;
        var (level, slope) = (gain[0], 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Synth.ControlStep == 0)
                slope = (gain[(i + Synth.ControlStep) / Rate] - level) / Synth.ControlStep;
            samples[i] *= MathF.Abs(level) < Vanishing ? 0 : level;
            level += slope;
        }

        return this;
    }

    public Signal Attack(float seconds) => Shape(new(time => Scalar.SmoothStep(0, seconds, time)));

    /// <summary>Falls to about a third every <paramref name="seconds"/>.</summary>
    public Signal Decay(float seconds) => Shape(Contour.Glide(1, 0, seconds));

    /// <summary>Stays as it is until a moment, and is silent <paramref name="release"/> seconds later.</summary>
    public Signal Hold(float until, float release) => Shape(new(time => MathF.Pow(1 - Scalar.Clamp01((time - until) / release), 2)));

    /// <summary>Grows until a moment, and then dies away.</summary>
    public Signal Swell(float until, float release) => Attack(until).Hold(until, release);

    public Signal Tremolo(float rate, float depth) => Shape(new(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time))));

    /// <summary>Rounds the peaks off, which adds warmth and then grit.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in Samples)
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    public Signal Delay(float seconds)
    {
        var shift = Math.Min((int)(seconds * Rate), Samples.Length);
        Samples[..^shift].CopyTo(Samples[shift..]);
        Samples[..shift].Clear();
        return this;
    }

    public Signal Echo(float seconds, float feedback)
    {
        var samples = Samples;
        var shift = (int)(seconds * Rate);
        for (var i = shift; i < samples.Length; i++)
            samples[i] += samples[i - shift] * feedback;
        return this;
    }

    /// <summary>Adds a room in which the sound takes <paramref name="seconds"/> to die.</summary>
    public Signal Reverb(float amount, float seconds)
    {
        var hall = new Reverberator(seconds);
        foreach (ref var sample in Samples)
            sample += hall.Process(sample).X * amount;
        return this;
    }

    public Signal LowPass(Contour hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(Contour hertz, float resonance) => Filter(hertz, resonance, Vector3.UnitY);

    public Signal HighPass(Contour hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitZ);

    /// <summary>
    /// Speaks the vowels, such as "uao", over some seconds. A <paramref name="size"/> above 1 is a larger throat than a man's.
    /// </summary>
    public Signal Say(string vowels, float seconds, float size = 1)
    {
        var formants = Array.ConvertAll($"{vowels}{vowels[^1]}".ToCharArray(), Formants);
        return (Band(0, resonance: 5) + Band(1, resonance: 8) * -0.8f + Band(2, resonance: 11) * 0.45f).Normalized();

        Signal Band(int index, float resonance) =>
            Copy().BandPass(Contour.Through(seconds, Array.ConvertAll(formants, formant => formant[index] / size)), resonance);
    }

    private static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new(730, 1120, 2550),
        'e' => new(500, 1800, 2500),
        'i' => new(300, 2200, 3000),
        'o' => new(480, 820, 2500),
        'u' => new(320, 760, 2300),
        _ => throw new ArgumentException($"'{vowel}' is no vowel.", nameof(vowel)),
    };

    // A state-variable filter, which stays stable however fast its cut-off moves. The weights pick its low, band and high outputs.
    private Signal Filter(Contour hertz, float resonance, Vector3 weights)
    {
        var samples = Samples;
        var (damping, gain, scale, bandState, lowState) = (1 / resonance, 0f, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Synth.ControlStep == 0)
            {
                gain = MathF.Tan(MathF.PI * Math.Clamp(hertz[i / Rate] / Rate, 0.0002f, 0.45f));
                scale = 1 / (1 + gain * (gain + damping));
                if (MathF.Abs(bandState) + MathF.Abs(lowState) < Vanishing)
                    (bandState, lowState) = (0, 0);
            }

            var high = (samples[i] - (damping + gain) * bandState - lowState) * scale;
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            samples[i] = low * weights.X + band * damping * weights.Y + high * weights.Z;
        }

        return this;
    }
}
