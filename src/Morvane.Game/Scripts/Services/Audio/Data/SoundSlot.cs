/*
 * Each number is an index into the clip array, so a new slot needs a clip at the same place there.
 */
namespace Services.Audio.Data;

/// <summary>A place in <see cref="SoundsAudioData.Sounds"/>.</summary>
public enum SoundSlot
{
    Reward = 0,
    BattleStart = 1,
    Milestone = 2,
    Defeat = 3,
    AnnihilatorCast = 4,
    AnnihilatorImpulse = 5,
    SilenceCast = 6,
    SilenceStrike = 7,
    MagicDiskCast = 8,
    MagicDiskCurse = 9,
    MeteorsCast = 10,
    MeteorShot = 11,
    Healing = 12,
    Invulnerability = 13,
    Upgrade = 14,
    Victory = 15,
}
