/*
 * Gathers the game's clips, sound sources and mixer groups into one AudioAssetData. Assets builds
 * it on first use, with Source wrapping each kind of sound source in a template and the two ClipOf
 * methods turning every enum slot into a clip. PrepareMusic reads the same table and passes its
 * music, together with the fanfares, to SoundOutput.
 */
namespace Morvane.Content.Sounds;

/// <summary>The audio table through which the rules reach music, clicks and sounds.</summary>
public static class GameSounds
{
    /// <summary>
    /// Kept after the first read, so all callers share one table. The two clip lists follow the
    /// order of the enums' values, not that of the switches below. A new enum member placed between
    /// others therefore shifts the clips after it by one position.
    /// </summary>
    public static AudioAssetData Assets => field ??= new()
    {
        SourceData = new()
        {
            BackgroundAudio = Source("Music", () => new() { Group = Mix.Music, IsLooping = true, Volume = 0 }),
            UIAudio = Source("Clicks", () => new() { Group = Mix.Sounds }),
            SoundsAudio = Source("Sounds", () => new() { Group = Mix.Sounds }),
            VoiceAudio = Source("Voice", () => new() { Group = Mix.Sounds }),
        },
        BackgroundMusic = new()
        {
            WorldMapClips = [MapMusic.Dodirev, MapMusic.RiverRoad],
            ArmyClip = ArmyMusic.Muster,
            EllariBattleClips = [EllariMusic.IvoryHost],
            DrakhinsBattleClips = [DrakhinsMusic.BlackIron],
            XordsBattleClips = [XordsMusic.MarshRite],
        },
        UIAudio = new() { ButtonClicks = [.. Enum.GetValues<ClickSlot>().Select(ClipOf)] },
        SoundsAudio = new() { Sounds = [.. Enum.GetValues<SoundSlot>().Select(ClipOf)] },
        AudioMixerData = new() { MusicMixer = Mix.Music, SoundsMixer = Mix.Sounds, BattleSoundsMixer = Mix.BattleSounds },
    };

    /// <summary>
    /// Has the music made ahead of its first scene, in the order in which a player is likely to need it, so that every change
    /// of scene is a crossfade and not a gap while the next piece is made.
    /// </summary>
    public static void PrepareMusic()
    {
        var music = Assets.BackgroundMusic;
        // The list is the order of work, so a piece moved towards the end is ready later. New
        // music has to be added here as well as to the table, or it is not prepared ahead.
        SoundOutput.Prepare([
            .. music.WorldMapClips, .. music.EllariBattleClips, Fanfares.BattleStart, Fanfares.Victory, Fanfares.Defeat,
            Fanfares.Milestone, music.ArmyClip, .. music.DrakhinsBattleClips, .. music.XordsBattleClips,
        ]);
    }

    /// <summary>
    /// Takes a function and not a finished source, so that each run of the template makes a new
    /// SceneObject with its own SoundSource.
    /// </summary>
    private static Template<SoundSource> Source(string name, Func<SoundSource> source) =>
        new(() => new SceneObject(name).Add(source()).SceneObject);

    /// <summary>
    /// Runs for every ClickSlot while Assets is being built. A slot without an arm throws there, at
    /// the first read of Assets, and not at the first click.
    /// </summary>
    private static SoundClip ClipOf(ClickSlot slot) => slot switch
    {
        ClickSlot.MapPoint => InterfaceSounds.MapPoint,
        ClickSlot.Squad => InterfaceSounds.Squad,
        ClickSlot.ShopItem => InterfaceSounds.ShopItem,
        ClickSlot.ShopOpened => InterfaceSounds.ShopOpened,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };

    /// <summary>
    /// Must cover every SoundSlot for the same reason. The order of the arms is free, since the
    /// list's order comes from the enum.
    /// </summary>
    private static SoundClip ClipOf(SoundSlot slot) => slot switch
    {
        SoundSlot.Reward => InterfaceSounds.Reward,
        SoundSlot.BattleStart => Fanfares.BattleStart,
        SoundSlot.Milestone => Fanfares.Milestone,
        SoundSlot.Defeat => Fanfares.Defeat,
        SoundSlot.AnnihilatorCast => SkillSounds.AnnihilatorCast,
        SoundSlot.AnnihilatorImpulse => SkillSounds.AnnihilatorImpulse,
        SoundSlot.SilenceCast => SkillSounds.SilenceCast,
        SoundSlot.SilenceStrike => SkillSounds.SilenceStrike,
        SoundSlot.MagicDiskCast => SkillSounds.MagicDiskCast,
        SoundSlot.MagicDiskCurse => SkillSounds.MagicDiskCurse,
        SoundSlot.MeteorsCast => SkillSounds.MeteorsCast,
        SoundSlot.MeteorShot => SkillSounds.MeteorShot,
        SoundSlot.Healing => InterfaceSounds.Healing,
        SoundSlot.Invulnerability => InterfaceSounds.Invulnerability,
        SoundSlot.Upgrade => InterfaceSounds.Upgrade,
        SoundSlot.Victory => Fanfares.Victory,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };
}
