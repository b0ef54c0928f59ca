/*
 * Checks the campaign's rules: which point comes next, how chapters complete and pay, what a
 * battle takes from its point, and how difficulty, structures, line colours and review requests
 * are settled. Some tests question a save or a function directly, others send commands to the
 * staged game and look at what changed. xUnit builds a new instance for each case, so no case sees
 * another's progress.
 */
namespace Morvane.Tests;

public sealed class CampaignRulesTests : IDisposable
{
    private readonly TestGame _game = TestGame.Stage(_ => { }, Saves.Early);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheNextPointIsTheEasiestWithinReachAndATieGoesToTheOneLeftAloneLongest()
    {
        var save = Saves.AfterChapter(2);
        // The two points must be equally hard, or the choice of 7 would say nothing about ties.
        Assert.Equal(save.GetMapPoint(7).GetNextComplexity(), save.GetMapPoint(8).GetNextComplexity());
        Assert.Equal(7, save.GetNextBattlePoint().PointID);

        // Writing point 7 back unchanged still counts as a visit, so 8 is now the one left alone
        // longest.
        save.UpdateMapPointData(save.GetMapPoint(7));
        Assert.Equal(8, save.GetNextBattlePoint().PointID);

        save.UpdateMapPointData(save.GetMapPoint(8) with { CompletedStep = 1 });
        Assert.Equal(7, save.GetNextBattlePoint().PointID);
        // With the whole map conquered the last point is given, not null.
        Assert.Equal(Saves.Conquered.MapPoints[^1], Saves.Conquered.GetNextBattlePoint());
    }

    [Fact]
    public void ChaptersCompleteOneAtATimeAndNoRewardIsLostToTheNext()
    {
        var (save, first) = (Saves.Early.Holding(2, 3, 5, 6), GameData.All.GameStoryData.Chapters[0].Reward);
        var (runes, scrolls) = (save.Runes, save.Scrolls);

        // The call comes first in the tuple, so the runes are read after it: completing chapter 1
        // pays nothing yet.
        Assert.Equal((1, runes), (save.CompleteStoryChapters(), save.Runes));
        // Chapter 2 needs the place where chapter 1's reward waits, so that reward is paid out
        // now. The third call finds nothing to complete and returns 0.
        Assert.Equal((2, 0), (save.CompleteStoryChapters(), save.CompleteStoryChapters()));
        Assert.Equal((runes + first.Runes, scrolls + first.Scrolls), (save.Runes, save.Scrolls));
        Assert.Equal(new(2, true), save.RewardForReceiving);
    }

    [Fact]
    public void APointBattleTakesItsStepAndNothingFromABattleThatWasNeverFought()
    {
        var (level, series) = (_game.Get<LevelGameData>(), GameData.All.WorldMapStaticData.GetPoint(10).Battle);
        // Every flag starts out set, so the check below proves that the command clears them.
        level.IsCustomPlayer = level.IsCustomEnemy = level.IsTestHeroBattle = level.IsAdminBattle = true;
        _game.Progress.UpdateMapPointData(new(10, Faction.EnemyEllari, CompletedStep: 2));

        _game.Get<StartWorldMapPointBattleCommand>().Perform(10);

        // Two steps are behind the point, so the legends grow by 2 and the complexity by two of
        // the series' steps.
        Assert.Equal((10, 12, series.StartLegends + 2), (level.PointID, level.LevelID, level.LegendsCount));
        Assert.Equal(series.StartComplexity + 2 * series.ComplexityStep, level.Complexity);
        Assert.False(level.IsCustomPlayer || level.IsCustomEnemy || level.IsTestHeroBattle || level.IsAdminBattle);
        _game.WaitForScene(SceneName.LoadingScreen);
    }

    [Fact]
    public void AnEmptyArmyStartsNoBattle()
    {
        _game.Progress.PlayerFormationData = FormationData.Empty;
        _game.Get<StartWorldMapPointBattleCommand>().Perform(2);
        _game.Run(1.5f);

        Assert.True(_game.ShowsText("Your army is empty!"));
        Assert.False(_game.Get<LevelGameData>().IsBattleReady);
    }

    /// <summary>
    /// At factor 0.05 the result rises from 4 to 5 between levels 75 and 76. The smaller factor
    /// leaves level 300 below level 299.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05f, 1)]
    [InlineData(75, 0.05f, 4)]
    [InlineData(76, 0.05f, 5)]
    [InlineData(299, 0.05f, 10)]
    [InlineData(300, 0.021f, 7)]
    public void StructuresGrowWithTheBattle(int level, float factor, int expected) =>
        Assert.Equal(expected, StartWorldMapPointBattleCommand.GetStructuresLevel(level, factor));

    /// <summary>
    /// With steps of 5 and a player at level 10, level 40 is 6 steps ahead and rates Hard, while
    /// 39, at 5.8 steps, is still Normal. Level 85 is 15 steps ahead and overrides even the Easy
    /// label, which still holds at 84.
    /// </summary>
    [Theory]
    [InlineData(8, ComplexityType.Default, ComplexityType.Normal)]
    [InlineData(39, ComplexityType.Default, ComplexityType.Normal)]
    [InlineData(40, ComplexityType.Default, ComplexityType.Hard)]
    [InlineData(84, ComplexityType.Easy, ComplexityType.Easy)]
    [InlineData(85, ComplexityType.Easy, ComplexityType.Impossible)]
    public void DifficultyIsRatedInThePointsOwnSteps(int level, ComplexityType label, ComplexityType expected)
    {
        var point = new WorldMapPointStaticData { Complexity = label, Battle = new() { ComplexityStep = 5 } };
        Assert.Equal(expected, WorldMapEnemyPointAttackView.Rate(point, level, playerLevel: 10));
    }

    /// <summary>
    /// Near is the owner's end, far the midpoint. In these cases blue on either side colours the
    /// whole half, and only a red owner beside green gives two colours.
    /// </summary>
    [Theory]
    [InlineData(SideColor.Red, SideColor.Green, SideColor.Red, SideColor.Green)]
    [InlineData(SideColor.Green, SideColor.Red, SideColor.Green, SideColor.Green)]
    [InlineData(SideColor.Red, SideColor.Blue, SideColor.Blue, SideColor.Blue)]
    [InlineData(SideColor.Blue, SideColor.Green, SideColor.Blue, SideColor.Blue)]
    public void AHalfLineRunsFromItsOwnersColourToTheMiddle(SideColor owner, SideColor neighbour, SideColor near, SideColor far)
    {
        var line = new WorldMapPointLine { _lineRenderer = new LineView() };
        line.Init(new(0, 0, 0), new(10, 0, 4), owner, neighbour);

        Assert.Equal((new Vector3(5, 0, 2), near.ToColor(), far.ToColor()),
            (line._lineRenderer.End, line._lineRenderer.StartColor, line._lineRenderer.EndColor));
    }

    /// <summary>
    /// After a poor rating the question returns at four chapters but not at two or eight.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, true)]
    [InlineData(2, true, false, false)]
    [InlineData(4, true, false, true)]
    [InlineData(4, true, true, false)]
    [InlineData(8, true, false, false)]
    public void ARatingIsAskedForUntilAGoodOneIsGiven(int chapters, bool hasRated, bool ratedWell, bool isAsked)
    {
        _game.Progress.CompletedChapters = [.. Enumerable.Range(1, chapters)];
        _game.Progress.SetSettingsFlag(SettingsFlagID.StoreReview, hasRated);
        _game.Progress.SetSettingsFlag(SettingsFlagID.StoreGoodReview, ratedWell);

        _game.Get<OpenReviewWindowCommand>().Perform();

        Assert.Equal(isAsked, World.FindAll<ReviewWindow>().Length == 1);
    }
}
