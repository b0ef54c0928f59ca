/*
 * Groups the source templates, the clips and the mixer groups, from which GameAudio takes its
 * sources, slot sounds and battle level.
 */
namespace Services.Audio.Data;

/// <summary>The audio table of the asset data.</summary>
public sealed class AudioAssetData
{
    public required AudioSourceData SourceData { get; init; }

    public required BackgroundMusicData BackgroundMusic { get; init; }

    public required UIAudioData UIAudio { get; init; }

    public required SoundsAudioData SoundsAudio { get; init; }

    public required AudioMixerData AudioMixerData { get; init; }
}
