namespace GameLogic.Other.Story.Data;

/// <summary>What is said before one battle of one point.</summary>
public sealed class BattleDialogData
{
    public int PointID { get; init; }

    /// <summary>How many of the point's battles were won before this one.</summary>
    public int StepID { get; init; }

    /// <summary>Stands on the battlefield while the dialogs show.</summary>
    public Template<BattleStoryItem>? DialogPrefab { get; init; }

    public DialogData[] Dialogs { get; init; } = [];
}
