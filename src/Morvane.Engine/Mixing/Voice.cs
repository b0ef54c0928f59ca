namespace Morvane.Engine.Mixing;

/// <summary>
/// One playing of a clip. The main thread aims its levels and the device's thread moves through it; each field has one writer,
/// and a value read a frame late does no harm.
/// </summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volume, float startTime, bool isLooping)
{
    private const float Inaudible = 0.0005f;
    private const float WidestPan = 0.7f;

    // Levels glide, by this share a sample, so that no change of them clicks.
    private const float Glide = 1 / (0.008f * SoundOutput.SampleRate);
    private const float LoopGlide = 1 / (0.06f * SoundOutput.SampleRate);

    private Vector2 _fullLevels;
    private Vector2 _target;
    private float _pitch = 1;
    private bool _isReleased;

    private double _cursor = (double)startTime * SoundOutput.SampleRate % clip.Frames;
    private Vector2 _levels;
    private bool _hasBegun;
    private volatile bool _isOver;

    public SoundClip Clip => clip;

    public bool IsSpatial => source.IsSpatial;

    public bool IsOver => _isOver;

    /// <summary>The claim to be heard: a sound that is dying away gives way to a fresh one.</summary>
    public float Audibility { get; private set; }

    /// <summary>Fades out quickly and ends.</summary>
    public void Release() => (_isReleased, _target) = (true, default);

    public void Measure(Transform? listener)
    {
        var (falloff, pan) = (1f, 0f);
        if (source.IsSpatial && listener is not null)
        {
            var offset = source.Transform.Position - listener.Position;
            var distance = offset.Length();
            var nearness = source.Reach / MathF.Max(source.Reach, distance);
            falloff = nearness * MathF.Sqrt(nearness);
            pan = Math.Clamp(1.5f * Vector3.Dot(offset, listener.Right) / (distance + 5), -WidestPan, WidestPan);
        }

        var gain = _isReleased ? 0 : source.Volume * volume * falloff;
        var groupGain = source.Group?.Gain ?? 1;
        _pitch = source.Pitch;
        _fullLevels = Vector2.SquareRoot(new(1 - pan, 1 + pan)) * (gain * groupGain);
        Audibility = groupGain == 0 ? 0 : gain * clip.Weight * (isLooping ? 1 : 1 - (float)_cursor / clip.Frames);
    }

    public void Aim(float share) => _target = _fullLevels * share;

    /// <summary>A loop runs on unheard, to come back when there is room; any other sound is over.</summary>
    public void Drop()
    {
        _target = default;
        _isReleased |= !isLooping;
    }

    /// <summary>Adds the next stretch to <paramref name="frames"/>.</summary>
    public void Mix(Span<Vector2> frames, bool waitsForClip)
    {
        var (target, pitch) = (_target, _pitch);
        if (_isOver || target.X + target.Y + _levels.X + _levels.Y < Inaudible)
        {
            Skip(frames.Length * pitch);
            return;
        }

        // A clip that is not rendered yet starts late rather than holding anything up.
        var samples = waitsForClip ? clip.WaitForSamples() : clip.SamplesIfReady;
        if (samples.IsEmpty)
            return;

        // Only a sound heard from its start keeps its attack; any other fades in.
        var levels = _hasBegun || isLooping || _cursor > 0 ? _levels : target;
        var (cursor, glide, length, channels) = (_cursor, isLooping ? LoopGlide : Glide, clip.Frames, clip.Channels);
        foreach (ref var frame in frames)
        {
            var index = (int)cursor;
            var nextIndex = index + 1 < length ? index + 1 : isLooping ? 0 : index;
            var sample = Vector2.Lerp(FrameAt(samples, index, channels), FrameAt(samples, nextIndex, channels), (float)(cursor - index));

            levels += (target - levels) * glide;
            frame += sample * levels * (1f / short.MaxValue);
            if ((cursor += pitch) < length)
                continue;

            if (_isOver = !isLooping)
                break;
            cursor %= length;
        }

        (_cursor, _levels, _hasBegun) = (cursor, levels, true);
    }

    private static Vector2 FrameAt(ReadOnlySpan<short> samples, int index, int channels) =>
        new(samples[index * channels], samples[(index + 1) * channels - 1]);

    private void Skip(float frames)
    {
        _cursor += frames;
        _isOver |= _isReleased || !isLooping && _cursor >= clip.Frames;
        _cursor %= clip.Frames;
    }
}
