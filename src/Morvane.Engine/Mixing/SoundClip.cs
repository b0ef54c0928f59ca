namespace Morvane.Engine.Mixing;

/// <summary>A sound of known length whose samples are rendered once, in the background, when it is first heard.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Task<short[]>> _samples;

    /// <param name="name">For people.</param>
    /// <param name="seconds">The length.</param>
    /// <param name="render">Fills a silent buffer of interleaved channels. It runs on any thread.</param>
    /// <param name="isStereo">Two channels rather than one.</param>
    public SoundClip(string name, float seconds, Action<float[]> render, bool isStereo = false)
    {
        (Name, Length, Channels) = (name, seconds, isStereo ? 2 : 1);
        Frames = Math.Max(1, (int)MathF.Round(seconds * SoundOutput.SampleRate));
        _samples = new(() => Task.Run(() => Render(render)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>Its end runs into its start, so it is meant to be looped.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>About how loud it is, as a gain. The mixer weighs sounds by this, so that a spark never crowds out an explosion.</summary>
    public float Weight { get; init; } = 0.1f;

    /// <summary>Sets the rendering going, and is null until that is done.</summary>
    internal short[]? SamplesIfReady => _samples.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Sets the rendering going, and ends with it.</summary>
    internal Task Rendering => _samples.Value;

    /// <summary>Blocks until the clip is rendered: for tools and tests, never for a frame.</summary>
    public ReadOnlySpan<short> WaitForSamples() => _samples.Value.Result;

    public override string ToString() => Name;

    private short[] Render(Action<float[]> render)
    {
        var signal = new float[Frames * Channels];
        render(signal);
        return Array.ConvertAll(signal, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
