/*
 * Checks that saved times lying in the future are treated as the present, both for the days since
 * the first launch and for the bubble's cooldown.
 */
namespace Morvane.Tests;

public sealed class ClockTests
{
    [Fact]
    public void TimesSavedWhileTheClockRanAYearAheadCountAsNow()
    {
        var (save, cooldown) = (Saves.Early, GameData.All.DifficultyStaticData.BubbleCooldown);
        var aYearAhead = TestHost.FirstWallClock.AddYears(1).ToUnixTimeSeconds();
        (save.FirstLaunchUnixTime, save.LastBubbleTime) = (aYearAhead, aYearAhead);
        using var game = TestGame.Start(save);
        var firstVisit = game.WallClock;
        Assert.Empty(World.FindAll<WorldMapBubble>());

        game.OpenPoint(2);
        game.Tap("Attack");
        game.WaitForBattlefield();
        Assert.Equal("level_start {level:2, days_since_reg:0, environment:prod}", game.Analytics.Single());

        // The cooldown runs from the first visit, not from the saved time a year ahead: five
        // seconds before its end no bubble shows, five seconds after it one does.
        foreach (var (late, bubbles) in (ValueTuple<int, bool>[])[(-5, false), (5, true)])
        {
            game.WallClock = firstVisit.AddSeconds(cooldown + late);
            game.Restart();
            Assert.Equal(bubbles, World.FindAll<WorldMapBubble>().Length > 0);
        }
    }
}
