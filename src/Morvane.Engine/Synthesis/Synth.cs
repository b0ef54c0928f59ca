using System.Buffers;

namespace Morvane.Engine.Synthesis;

/// <summary>Makes the raw signals of one sound, all of one length. They are borrowed, and last until this is disposed.</summary>
public sealed class Synth(float seconds, int seed) : IDisposable
{
    internal const float Rate = SoundOutput.SampleRate;

    /// <summary>Contours are read once in so many samples.</summary>
    internal const int ControlStep = 16;

    private readonly List<float[]> _borrowed = [];

    private interface IWave
    {
        static abstract float At(float phase, float step);
    }

    public float Seconds => seconds;

    public RandomStream Random { get; } = new(seed);

    public Signal Silence()
    {
        var length = (int)MathF.Round(seconds * Rate);
        var buffer = ArrayPool<float>.Shared.Rent(length);
        _borrowed.Add(buffer);
        Array.Clear(buffer, 0, length);
        return new(this, buffer.AsMemory(0, length));
    }

    public Signal Sine(Contour hertz) => Oscillate<SineWave>(hertz, phase: 0);

    public Signal Triangle(Contour hertz) => Oscillate<TriangleWave>(hertz, phase: 0.25f);

    public Signal Saw(Contour hertz) => Oscillate<SawWave>(hertz, Random.Value);

    public Signal Square(Contour hertz) => Oscillate<SquareWave>(hertz, Random.Value);

    /// <summary>Saws that are a little out of tune with each other, like the players of a section.</summary>
    public Signal Unison(Contour hertz, int players, float detune) => Sum(players, player =>
    {
        var pitch = hertz * (1 + detune * (2f * player / (players - 1) - 1));
        return Saw(pitch.Vibrato(Random.Range(4.2f, 5.8f), detune / 2)) * (1 / MathF.Sqrt(players));
    });

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch: whole ratios are reedy, others metallic.</summary>
    public Signal Fm(Contour hertz, float ratio, Contour index)
    {
        var signal = Sine(hertz * ratio).Shape(index);
        var samples = signal.Samples;
        var (phase, step) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
                step = hertz[i / Rate] / Rate;
            samples[i] = MathF.Sin(MathF.Tau * phase + samples[i]);
            phase = Wrap(phase + step);
        }

        return signal;
    }

    public Signal Noise()
    {
        var signal = Silence();
        foreach (ref var sample in signal.Samples)
            sample = Random.Range(-1f, 1f);
        return signal;
    }

    /// <summary>Noise with nothing left above the cut-off, at about the level of the other signals.</summary>
    public Signal Rumble(Contour cutoff) => Noise().LowPass(cutoff).Normalized();

    /// <summary>A band of noise, at about the level of the other signals.</summary>
    public Signal Wind(Contour hertz, float resonance = 2) => Noise().BandPass(hertz, resonance).Normalized();

    /// <summary>Ticks at random moments that ring briefly at a pitch: sparks, debris, drops.</summary>
    public Signal Crackle(Contour perSecond, Contour hertz, float resonance = 1.5f)
    {
        var signal = Silence();
        var samples = signal.Samples;
        for (var i = 0; i < samples.Length; i += ControlStep)
        {
            if (Random.Chance(perSecond[i / Rate] * ControlStep / Rate))
                samples[i] = Random.Range(-1f, 1f);
        }

        return signal.BandPass(hertz, resonance).Normalized();
    }

    /// <summary>Something struck, as its overtones: each a multiple of the pitch, the higher ones dying sooner.</summary>
    public Signal Struck(float hertz, float decay, params ReadOnlySpan<(float Ratio, float Gain)> overtones)
    {
        var signal = Silence();
        foreach (var (ratio, gain) in overtones)
        {
            if (hertz * ratio > Rate * 0.4f)
                continue;

            // A point that turns and shrinks a little every sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-Math.Sqrt(ratio) / (decay * Rate)), Math.Tau * hertz * ratio / Rate);
            var point = new Complex(gain, 0);
            foreach (ref var sample in signal.Samples)
                sample += (float)(point *= turn).Imaginary;
        }

        return signal;
    }

    /// <summary>A plucked string: a burst that runs round a loop one period long and dulls as it goes.</summary>
    public Signal Pluck(float hertz, float decay, float brightness)
    {
        // The averaging delays by half a sample, and an all-pass makes up the fraction, so that high notes are in tune.
        var period = Rate / hertz - 0.5f;
        var whole = (int)(period - 0.1f);
        var tuning = (1 - (period - whole)) / (1 + (period - whole));
        var loss = MathF.Exp(-1 / (hertz * decay));

        var signal = (Saw(hertz) + Noise() * 0.4f).Hold(1 / hertz, 0.0005f).LowPass(MathF.Min(hertz * brightness, 9000), 0.5f);
        var samples = signal.Samples;
        var (lastIn, lastOut) = (0f, 0f);
        for (var i = whole + 1; i < samples.Length; i++)
        {
            var averaged = (samples[i - whole] + samples[i - whole - 1]) / 2 * loss;
            (lastOut, lastIn) = (tuning * (averaged - lastOut) + lastIn, averaged);
            samples[i] += lastOut;
        }

        return signal.HighPass(hertz / 2).Normalized();
    }

    public Signal Sum(int count, Func<int, Signal> make) => Enumerable.Range(0, count).Select(make).Aggregate((sum, next) => sum + next);

    /// <summary>One signal for each of the notes, such as "D5 F#5 A5", at even intervals.</summary>
    public Signal Run(string notes, float interval, Func<float, Signal> play)
    {
        var names = notes.Split(' ');
        return Sum(names.Length, i => play(Pitches.Hertz(Pitches.Parse(names[i]))).Delay(i * interval));
    }

    public void Dispose()
    {
        foreach (var buffer in _borrowed)
            ArrayPool<float>.Shared.Return(buffer);
        _borrowed.Clear();
    }

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    private Signal Oscillate<TWave>(Contour hertz, float phase) where TWave : IWave
    {
        var signal = Silence();
        var samples = signal.Samples;
        var step = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
                step = hertz[i / Rate] / Rate;
            samples[i] = TWave.At(phase, step);
            phase = Wrap(phase + step);
        }

        return signal;
    }

    private readonly struct SineWave : IWave
    {
        public static float At(float phase, float step) => MathF.Sin(MathF.Tau * phase);
    }

    private readonly struct TriangleWave : IWave
    {
        public static float At(float phase, float step) => 1 - 4 * MathF.Abs(phase - 0.5f);
    }

    private readonly struct SawWave : IWave
    {
        // The jump is rounded off over two samples; a sharp one would alias.
        public static float At(float phase, float step) =>
            2 * phase - 1 + (phase < step ? Squared(1 - phase / step) : phase > 1 - step ? -Squared(1 - (1 - phase) / step) : 0);

        private static float Squared(float value) => value * value;
    }

    private readonly struct SquareWave : IWave
    {
        public static float At(float phase, float step) => SawWave.At(phase, step) - SawWave.At(Wrap(phase + 0.5f), step);
    }
}
