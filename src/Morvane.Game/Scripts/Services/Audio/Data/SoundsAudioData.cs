namespace Services.Audio.Data;

/// <summary>The sounds that the rules play themselves, in the order of <see cref="SoundSlot"/>.</summary>
public sealed class SoundsAudioData
{
    public SoundClip[] Sounds { get; init; } = [];

    public SoundClip this[SoundSlot slot] => Sounds[(int)slot];
}
