namespace Services.Audio.Components;

/// <summary>Plays a clip some time after its object starts, or after each time it becomes active.</summary>
public sealed class AudioDelayPlay : AudioComponent
{
    [Authored] internal bool _playOnEnable;
    [Authored] internal float _delay;
    [Authored] internal SoundClip _clip = null!;
    [Authored] internal float _volume = 1;

    protected override void OnEnabled()
    {
        if (_playOnEnable)
            StartRoutine(PlayLater());
    }

    protected override void OnStarted()
    {
        if (!_playOnEnable)
            StartRoutine(PlayLater());
    }

    private IEnumerator<Wait> PlayLater()
    {
        yield return Wait.Seconds(_delay);
        Source.PlayOneShot(_clip, _volume);
    }
}
