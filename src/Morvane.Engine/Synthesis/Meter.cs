namespace Morvane.Engine.Synthesis;

/// <summary>Measures signals. Results are gains, where 1 is full scale.</summary>
public static class Meter
{
    private const int Window = SoundOutput.SampleRate / 5;

    // The ear makes little of what lies below about 100 Hz.
    private const float BassCut = MathF.Tau * 100 / SoundOutput.SampleRate;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square.</summary>
    public static float Average(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return (float)Math.Sqrt(energy / samples.Length);
    }

    /// <summary>How loud a mono signal seems: the level of its loudest fifth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var (bass, power, most) = (0.0, 0.0, 0.0);
        foreach (var sample in samples)
        {
            bass += (sample - bass) * BassCut + 1e-20;
            power += ((sample - bass) * (sample - bass) - power) * 2 / Window;
            most = Math.Max(most, power);
        }

        return (float)Math.Sqrt(most);
    }
}
