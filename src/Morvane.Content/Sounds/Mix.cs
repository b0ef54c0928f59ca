namespace Morvane.Content.Sounds;

/// <summary>The game's mixer. Battle sounds are a branch of the sounds, so that they can be muted alone.</summary>
public static class Mix
{
    private static readonly Mixer Desk = new();

    public static MixerGroup Music { get; } = Desk.AddGroup("MusicVolume");

    public static MixerGroup Sounds { get; } = Desk.AddGroup("SoundsVolume");

    public static MixerGroup BattleSounds { get; } = Desk.AddGroup("BattleSoundsVolume", Sounds);
}
