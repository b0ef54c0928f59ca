namespace Services.Audio.Data;

/// <summary>The templates of the sources that <see cref="GameAudio"/> owns.</summary>
public sealed class AudioSourceData
{
    public required Template<SoundSource> BackgroundAudio { get; init; }

    public required Template<SoundSource> UIAudio { get; init; }

    public required Template<SoundSource> SoundsAudio { get; init; }

    public required Template<SoundSource> VoiceAudio { get; init; }
}
