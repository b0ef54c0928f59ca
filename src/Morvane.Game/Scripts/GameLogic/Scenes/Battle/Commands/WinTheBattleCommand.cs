/*
 * Records a victory after the shared delay and guards. Settle either completes the tutorial flag
 * or has AdvanceCampaign raise the map point's step, update the player's level and pay the spoils.
 * Progress is saved before the battle enters its won state, and the analytics come last.
 */
namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Ends the battle as a win: advances the campaign, pays the rewards and saves.</summary>
public sealed class WinTheBattleCommand : EndTheBattleCommand
{
    private const float ScrollsNoticeDelay = 0.5f;
    private const float RunesNoticeDelay = 1;

    /// <summary>
    /// AdvanceCampaign sets both fields for the reports in Settle; a chapter of 0 means that none
    /// was completed.
    /// </summary>
    private int _completedChapterID;
    private bool _isPlayerLevelChanged;

    public void Perform() => Request(OutcomeDelay, SoundSlot.Victory, Settle);

    private void Settle()
    {
        var data = _progress.Data;
        // The tutorial battle neither moves a map point on nor pays spoils.
        if (_battle.BattleTutorial.IsActive)
            data.CompleteTutorialFlag(TutorialFlagID.FirstBattle);
        else
            AdvanceCampaign(data);
        _progress.Save();
        _battle.BattleStates.WinBattle();

        if (_isPlayerLevelChanged)
            BattleAnalytics.ReportPlayerLevel(data);
        if (_completedChapterID != 0)
            BattleAnalytics.ReportChapter(data, _completedChapterID);
        BattleAnalytics.ReportWin(data, _levelGameData);
    }

    private void AdvanceCampaign(ProgressData data)
    {
        var point = data.GetMapPoint(_levelGameData.PointID);
        var step = point.CompletedStep + 1;
        // At a point with three battles, a CompletedStep of 2 gives step 3, which captures it and
        // passes it to Ellari.
        var isCaptured = step == point.GetStaticData().Battle.BattlesCount;
        data.UpdateMapPointData(point with { CompletedStep = step, Owner = isCaptured ? Faction.Ellari : point.Owner });

        // Read before the update, as the comparison needs the level from before this win.
        var oldLevel = data.PlayerLevel;
        data.UpdatePlayerLevel(point.PointID, step);
        _isPlayerLevelChanged = data.PlayerLevel != oldLevel;

        // The prize is added just on capture; other wins pay what was gathered.
        var prize = isCaptured ? BattleSpoils.ForCapture(_levelGameData) : default;
        _battle.BattleScore.Pay(BattleSpoils.Gathered(_battle.BattleScore) + prize, data);
        _completedChapterID = data.CompleteStoryChapters();

        AnnounceKills();
        if (!isCaptured)
            return;

        // The prize is already paid, and just its notices wait: kills show at once, scrolls after
        // 0.5 seconds and runes after 1, so they do not all appear together.
        TimeManager.WaitThen(
            ScrollsNoticeDelay, () => AnnounceReward(Tuning.ScrollsArtifact, $"+{prize.Scrolls} Scrolls for capturing a point"));
        TimeManager.WaitThen(RunesNoticeDelay, () => AnnounceReward(Tuning.RunesArtifact, $"+{prize.Runes} Runes for capturing a point"));
    }
}
