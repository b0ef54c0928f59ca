namespace Legacy.Audio;

/// <summary>Asks for a sound once, when its object starts.</summary>
public sealed class InstantSound : Component
{
    [Authored] internal int _soundID;

    protected override void OnStarted() => MorvaneAudio.Instance?.PlayBattleSound(_soundID, Transform);
}
