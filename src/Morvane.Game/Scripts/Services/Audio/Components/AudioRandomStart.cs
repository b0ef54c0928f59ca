namespace Services.Audio.Components;

/// <summary>Starts a clip at a random place, so that copies of a loop do not sound as one.</summary>
public sealed class AudioRandomStart : AudioComponent
{
    protected override void OnStarted() => Source.Time = Dice.Range(0, Source.Clip?.Length ?? 0);
}
