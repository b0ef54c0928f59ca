namespace GameLogic.Other.Story.Commands;

/// <summary>The story's step at every arrival on the map: new dialogs, the reward, the last chapter's closing, the review prompt.</summary>
public sealed class MoveOnToTheNextChapterCommand
{
    private const float FanfareVolume = 0.6f;
    private const float ClosingWindowDelay = 1;

    [Inject] private readonly ShowNextChapterDialogCommand _showNextChapterDialogCommand = null!;
    [Inject] private readonly GetCompletedChapterRewardCommand _getCompletedChapterRewardCommand = null!;
    [Inject] private readonly OpenReviewWindowCommand _openReviewWindowCommand = null!;
    [Inject] private readonly Progress _progress = null!;

    /// <summary>True while dialogs are being shown; the callback runs after the last of them, and otherwise never.</summary>
    public bool Perform(Action? callback)
    {
        if (_showNextChapterDialogCommand.Perform(callback + TurnThePage))
            return true;

        _getCompletedChapterRewardCommand.Perform();
        return false;
    }

    private void TurnThePage()
    {
        _getCompletedChapterRewardCommand.Perform();
        UIFactory.CreateMissionCompletedAnim();
        GameAudio.Instance.PlaySound(SoundSlot.Milestone, FanfareVolume);
        TimeManager.WaitThen(ClosingWindowDelay, ShowClosingWindow);
    }

    private void ShowClosingWindow()
    {
        if (_progress.Data.GetNextChapter() is not { ID: > 1 } next)
            return;

        if (StaticProvider.Data.GameStoryData.GetChapter(next.ID - 1)?.FinalWindow is not { Description.Length: > 0 } window)
        {
            _openReviewWindowCommand.Perform();
            return;
        }

        WorldMapTacticCamera.BlockTouch();
        UIFactory.CreateTutorialImageWindow(window.Description, window.ImageSprite, () =>
        {
            WorldMapTacticCamera.UnblockTouch();
            _openReviewWindowCommand.Perform();
        });
    }
}
