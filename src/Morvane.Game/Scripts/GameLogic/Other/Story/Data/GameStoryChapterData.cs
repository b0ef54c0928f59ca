namespace GameLogic.Other.Story.Data;

/// <summary>A mission: the dialogs that open it, the points to capture, and what follows.</summary>
public sealed class GameStoryChapterData
{
    public int ID { get; init; }
    public string MissionTitle { get; init; } = "";
    public string MissionDescription { get; init; } = "";
    public int[] TargetPoints { get; init; } = [];
    public DialogData[] Dialogs { get; init; } = [];
    public ChapterRewardData Reward { get; init; } = new();

    /// <summary>Shown after the next chapter's dialogs.</summary>
    public FinalWindowData? FinalWindow { get; init; }
}
