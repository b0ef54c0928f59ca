/*
 * Plays the campaign's last battle from a save that is one win short of the end, then follows the
 * player to the map. The farewell is told before the fight, the win sets the last reward aside,
 * and the map pays it without a dialog, banner or review.
 */
namespace Morvane.Tests;

public sealed class StoryEndTests
{
    [Fact]
    public void TheLastBattleTellsTheEndAndTheMapPaysTheLastRewardWithNothingElseToShow()
    {
        var story = GameData.All.GameStoryData;
        var (last, home) = (story.Chapters[^1], story.Chapters[^1].TargetPoints.Max());
        // Steps count the battles already won: of 5 battles, the last is due at step 4.
        var final = GameData.All.WorldMapStaticData.GetPoint(home).Battle.BattlesCount - 1;
        var farewell = story.GetBattleDialog(home, final)!;

        // The second argument of Range is a count: with home at 10 it is 8, which gives points 2
        // to 9.
        var save = Saves.AfterChapter(story.Chapters.Length - 1).Holding([.. Enumerable.Range(2, home - 2)]);
        // A farewell still listed as completed would not be told.
        save.CompletedDialogs = [.. save.CompletedDialogs.Except([ShowBattleDialogCommand.GetDialogID(farewell)])];
        save.SetSettingsFlag(SettingsFlagID.StoreGoodReview, false);
        save.UpdateMapPointData(new(home, Faction.EnemyEllari, final));
        using var game = TestGame.Start(save);
        game.FrameLength = Clock.LongestFrame;

        game.LoadBattle(home);
        game.Tap("Skip");
        foreach (var line in farewell.Dialogs)
        {
            game.RunUntil(() => game.ShowsText(line.DialogText), timeout: 1);
            game.Tap("Continue");
        }

        game.Tap("Start battle");
        Skirmish.Kill(game.Enemies);
        Assert.True(game.WaitForOutcome());
        Assert.Equal(new(last.ID, true), game.Progress.RewardForReceiving);

        // Worked out before the map opens, while the reward is still unpaid.
        var purse = (game.Progress.Runes + last.Reward.Runes, game.Progress.Scrolls + last.Reward.Scrolls);
        game.Tap("Map");
        game.WaitForScene(SceneName.WorldMap);
        game.RunUntil(() => game.ShowsText($"+{last.Reward.Scrolls} Scrolls as a mission reward"), timeout: 2);
        Assert.True(game.ShowsText($"+{last.Reward.Runes} Runes as a mission reward"));
        game.Run(2);

        Assert.Equal(purse, (game.Progress.Runes, game.Progress.Scrolls));
        Assert.DoesNotContain(World.FindAll<Component>(), part => part is DialogWindow or WorldMapMissionCompletedAnimView or ReviewWindow);
        Assert.False(game.ShowsText(last.FinalWindow!.Description));
        Assert.True(game.ShowsText("The next chapters will be released soon"));
        // The restart comes first in the tuple, so both numbers are read from the stored progress.
        Assert.Equal(purse, (game.Restart().Progress.Runes, game.Progress.Scrolls));
    }
}
