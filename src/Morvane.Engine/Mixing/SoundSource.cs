namespace Morvane.Engine.Mixing;

/// <summary>
/// Plays clips from its object, in real time. What it reports follows the clock and never the device, so runs repeat exactly.
/// When it is switched off or destroyed a loop stops, and any other sound rings out.
/// </summary>
public sealed class SoundSource : Tracked<SoundSource>
{
    public const float UsualReach = 40;

    private Voice? _voice;
    private bool _isRunning;
    private float _markedTime;
    private float _markedAt;

    /// <summary>Changing it stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            Mark(Time);
            field = MathF.Max(0, value);
        }
    } = 1;

    public bool IsLooping { get; set; }

    /// <summary>Is heard from where it stands, by the main camera.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>Up to this distance a spatial source is at full volume. A larger one carries further.</summary>
    public float Reach { get; set; } = UsualReach;

    public MixerGroup? Group { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Of <see cref="Clip"/>; one-shots do not count.</summary>
    public bool IsPlaying => _isRunning && (IsLooping || Elapsed < Clip!.Length);

    /// <summary>The place in the clip, in seconds. Set on a source at rest, it is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => !_isRunning ? _markedTime : IsPlaying ? Scalar.Repeat(Elapsed, Clip!.Length) : 0;
        set
        {
            _isRunning = IsPlaying;
            Mark(Math.Clamp(value, 0, Clip?.Length ?? 0));
            Revoice();
        }
    }

    private float Elapsed => _markedTime + (Clock.UnscaledNow - _markedAt) * Pitch;

    // Not IsActiveAndEnabled: a neighbour may play this from its created step, before this has had its own.
    private bool CanPlay => Enabled && SceneObject is { IsActiveInTree: true };

    /// <summary>Goes on after a pause, and otherwise starts the clip anew.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay)
            return;

        Mark(_isRunning ? 0 : _markedTime);
        _isRunning = true;
        Revoice();
    }

    public void Pause() => Halt(Time);

    public void Stop() => Halt(0);

    /// <summary>Plays a clip to its end, over whatever else this plays.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (CanPlay && SoundOutput.IsHeard)
            SoundOutput.Add(new(this, clip, volume, startTime: 0, isLooping: false));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!IsLooping)
            _voice = null;
        Stop();
    }

    /// <summary>Brings what is heard in line with this source's state.</summary>
    internal void Revoice()
    {
        _voice?.Release();
        _voice = IsPlaying && SoundOutput.IsHeard ? SoundOutput.Add(new(this, Clip!, volume: 1, Time, IsLooping)) : null;
    }

    private void Halt(float time)
    {
        Mark(time);
        _isRunning = false;
        Revoice();
    }

    private void Mark(float time) => (_markedTime, _markedAt, _isRunning) = (time, Clock.UnscaledNow, IsPlaying);
}
