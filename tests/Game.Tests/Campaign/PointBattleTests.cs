/*
 * Loads campaign battles by their point and checks what stands on the field before the fight: the
 * portals of the reinforced sides, and an apparition that talks first. Both tests pick their
 * points from the game's static data and run with the clock's longest frame.
 */
namespace Morvane.Tests;

public sealed class PointBattleTests
{
    /// <summary>
    /// DistinctBy keeps the first point of each pairing of scene and battle type, so one battle
    /// stands for all others like it.
    /// </summary>
    public static TheoryData<int> PointsWithPortals =>
    [
        .. GameData.All.WorldMapStaticData.Points
            .Where(point => point.BattleType is not (BattleType.Regular or BattleType.Attack))
            .DistinctBy(point => (point.SceneName, point.BattleType))
            .Select(point => point.PointID),
    ];

    [Theory]
    [MemberData(nameof(PointsWithPortals))]
    public void EverySideThatGetsReinforcementsHasAPortal(int pointID)
    {
        var point = GameData.All.WorldMapStaticData.GetPoint(pointID);
        using var game = TestGame.Stage(_ => { }, Saves.Early);
        game.FrameLength = Clock.LongestFrame;
        game.LoadBattle(pointID);

        Faction[] sides =
            [point.FirstEnemyFaction, point.SecondEnemyFaction, point.BattleType == BattleType.Defence ? Faction.None : Faction.Ellari];
        // Sides given as None need no portal, which covers Ellari's place in a Defence. Except
        // also merges repeated sides.
        Assert.All(sides.Except([Faction.None]), side => Assert.NotEmpty(game.Battle.MorvaneManager.MorvaneByColor[side.ToSideColor()]));
    }

    [Fact]
    public void AnApparitionSpeaksBeforeTheFirstAttemptAtItsBattleOnlyAndThenLeaves()
    {
        var dialog = GameData.All.GameStoryData.BattleDialogs.First(talk => talk is { DialogPrefab: not null, StepID: 0 });
        var save = Saves.Early;
        save.CompletedDialogs = [];
        using var game = TestGame.Stage(_ => { }, save);
        game.FrameLength = Clock.LongestFrame;

        game.LoadBattle(dialog.PointID);
        game.Tap("Skip");
        foreach (var line in dialog.Dialogs)
        {
            game.RunUntil(() => game.ShowsText(line.DialogText), timeout: 1);
            Assert.Single(World.FindAll<BattleStoryItem>());
            game.Tap("Continue");
        }

        game.Run(1);
        Assert.Empty(World.FindAll<BattleStoryItem>());
        // At step 0 the ID is 100000 plus a hundred times the point, so point 2 would give 100200.
        // Reading it after a restart shows that it was saved.
        Assert.Equal([100000 + dialog.PointID * 100], game.Restart().Progress.CompletedDialogs);

        game.LoadBattle(dialog.PointID);
        game.Tap("Skip");
        game.Run(1);
        Assert.True(game.IsShown("Start battle"));
    }
}
