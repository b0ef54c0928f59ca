namespace Services.Audio.Data;

/// <summary>The interface's clicks, in the order of <see cref="ClickSlot"/>.</summary>
public sealed class UIAudioData
{
    public SoundClip[] ButtonClicks { get; init; } = [];

    public SoundClip this[ClickSlot slot] => ButtonClicks[(int)slot];
}
