/*
 * Picks music clips: a battle's follows from its scene and level, the world map's is drawn by
 * Dice.
 */
namespace Services.Audio.Data;

/// <summary>The music of each scene.</summary>
public sealed class BackgroundMusicData
{
    public SoundClip[] WorldMapClips { get; init; } = [];

    public required SoundClip ArmyClip { get; init; }

    public SoundClip[] EllariBattleClips { get; init; } = [];

    public SoundClip[] DrakhinsBattleClips { get; init; } = [];

    public SoundClip[] XordsBattleClips { get; init; } = [];

    public SoundClip GetBattleClip(SceneName scene, int level)
    {
        // Scenes not named here get the Ellari clips.
        var clips = scene switch
        {
            SceneName.XordsBattlefield => XordsBattleClips,
            SceneName.DrakhinsBattlefield => DrakhinsBattleClips,
            _ => EllariBattleClips,
        };
        // Clips repeat as levels rise: with three, level 7 gives index 1. The array must not be
        // empty.
        return clips[level % clips.Length];
    }

    public SoundClip GetRandomWorldMapClip() => Dice.Pick(WorldMapClips);
}
