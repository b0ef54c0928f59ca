namespace Services.Audio.Components;

/// <summary>Gives each copy of a template a pitch of its own.</summary>
public sealed class AudioRandomPitch : AudioComponent
{
    [Authored] internal float _minPitch = 1;
    [Authored] internal float _maxPitch = 1;

    protected override void OnCreated() => Source.Pitch = Dice.Range(_minPitch, _maxPitch);
}
