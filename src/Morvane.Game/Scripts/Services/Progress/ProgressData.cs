/*
 * Holds plain values that Progress writes to the store as JSON and that ProgressExtensions queries
 * and changes. A change here lasts only once Progress.Save is called.
 */
namespace Scripts.Services.Progress;

/// <summary>The player's whole state. The names and the order of its members are the saved format.</summary>
public sealed class ProgressData
{
    public string ProgressVersion { get; set; } = "";
    public int Runes { get; set; }
    public int Scrolls { get; set; }
    public FormationData PlayerFormationData { get; set; } = FormationData.Empty;
    /// <summary>
    /// Only one reward can wait; the default value means that none does.
    /// </summary>
    public ChapterRewardForReceivingData RewardForReceiving { get; set; }
    public UnitName[] UnlockedUnits { get; set; } = [];
    /// <summary>
    /// The order matters: an updated point moves to the end, and GetNextBattlePoint may fall back
    /// on the last entry.
    /// </summary>
    public MapPointProgressData[] MapPoints { get; set; } = [];
    public TutorialFlag[] TutorialFlags { get; set; } = [];
    public SettingsFlag[] SettingsFlags { get; set; } = [];
    public SettingsValue[] SettingsValues { get; set; } = [];
    public int[] CompletedChapters { get; set; } = [];
    public int[] CompletedDialogs { get; set; } = [];
    public SceneName LastBattleScene { get; set; }
    public int PlayerLevel { get; set; }
    public int LoadingTipID { get; set; }
    public long LastBubbleTime { get; set; }
    /// <summary>
    /// Progress.Delete carries this value over into the new game.
    /// </summary>
    public long FirstLaunchUnixTime { get; set; }
}
