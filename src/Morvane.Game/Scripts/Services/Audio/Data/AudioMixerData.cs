namespace Services.Audio.Data;

/// <summary>The groups whose levels the game sets.</summary>
public sealed class AudioMixerData
{
    public required MixerGroup MusicMixer { get; init; }

    public required MixerGroup SoundsMixer { get; init; }

    public required MixerGroup BattleSoundsMixer { get; init; }
}
