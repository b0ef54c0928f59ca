namespace GameLogic.Other.Story.Data;

/// <summary>The story: chapters in order, with ids from 1, and the talk before single battles.</summary>
public sealed class GameStoryData
{
    public GameStoryChapterData[] Chapters { get; init; } = [];
    public BattleDialogData[] BattleDialogs { get; init; } = [];

    public GameStoryChapterData? GetChapter(int chapterID) => Chapters.FirstOrDefault(chapter => chapter.ID == chapterID);

    public BattleDialogData? GetBattleDialog(int pointID, int stepID) =>
        BattleDialogs.FirstOrDefault(dialog => dialog.PointID == pointID && dialog.StepID == stepID);
}
