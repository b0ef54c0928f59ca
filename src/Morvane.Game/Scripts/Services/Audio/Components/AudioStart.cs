namespace Services.Audio.Components;

/// <summary>Starts a clip part of the way through.</summary>
public sealed class AudioStart : AudioComponent
{
    [Authored] internal float _startTime;

    protected override void OnStarted() => Source.Time = _startTime;
}
