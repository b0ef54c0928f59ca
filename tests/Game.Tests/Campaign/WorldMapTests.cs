/*
 * Drives the world map as a player would: opening points, closing windows, reading labels and
 * notices, and taking bubbles. Tests start a game from a prepared save and let time run after a
 * tap, since the camera flies and windows open over many frames. Several restart the game to show
 * that a change was stored. The check of the roads against the ground needs no game.
 */
namespace Morvane.Tests;

public sealed class WorldMapTests
{
    /// <summary>
    /// Read anew at each use, so a copy taken before a tap can be compared with the camera's place
    /// after it.
    /// </summary>
    private static Vector3 Eye => Camera.Main!.Transform.Position;

    [Fact]
    public void EachPointOpensItsOwnViewAndClosingFliesBack()
    {
        using var game = TestGame.Start(Saves.Early);
        // In the early save point 1 is held, 2 can be attacked and 3 lies beyond reach.
        foreach (var (pointID, view) in (ValueTuple<int, string>[])[(1, "Our point"), (3, "Out of reach"), (2, "Within reach")])
        {
            game.PanTo(MapGeography.PlaceOf(pointID));
            var before = Eye;
            game.OpenPoint(pointID);
            // All three names are filtered, so a second view left open fails as surely as a
            // missing one.
            Assert.Equal([view], ((string[])["Our point", "Out of reach", "Within reach"]).Where(game.IsShown));
            // Opening a point brings the camera down by more than 20. Closing it must bring the
            // camera back to within 1 of where it was.
            Assert.True(Eye.Y < before.Y - 20);

            game.Tap("Close");
            game.Run(1);
            Assert.True(Vector3.Distance(before, Eye) < 1);
        }
    }

    [Fact]
    public void EveryPointCanBeFoundAndTappedAndItsWindowFits()
    {
        using var game = TestGame.Start(Saves.AfterChapter(3));
        game.FrameLength = 0.05f;
        foreach (var site in Gazetteer.OfDodirev.Sites)
        {
            game.OpenPoint(site.PointID);
            // Single fails if two pages are active at once. The first label on the page holds the
            // point's name.
            var labels = World.FindAll<WorldMapPointPage>().Single(page => page.IsActiveAndEnabled).SceneObject.FindAll<Label>().ToList();
            Assert.Equal(GameData.All.WorldMapStaticData.GetPointName(site.PointID), labels[0].Text);
            Assert.DoesNotContain(labels, label => label.Overflows);
            game.Tap("Away");
            game.Run(1);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheNoticeThatAnArmyIsEmptyStandsClearOfThePointWindowAndTheWindowOfTheOpenMission(int width, int height)
    {
        // Gullhaven's page is as tall as any: three lines of description and the attack.
        var save = Saves.AfterChapter(1);
        save.PlayerFormationData = FormationData.Empty;
        using var game = TestGame.Start(save);
        Machine.Resize(width, height);
        // Opened before the attack, so that both windows are up when the notice arrives.
        game.Tap("Mission");
        game.OpenPoint(4);
        game.Tap("Attack");
        game.Run(0.5f);

        var (band, window) = (game.FindWidget("Notice/Picture").ScreenRect, game.FindWidget("Within reach").ScreenRect);
        Assert.True(game.ShowsText("Your army is empty!"));
        Assert.True(band.Intersect(window).IsEmpty, $"The notice at {band} lies on the window at {window}.");
        Assert.Empty(WidgetProbe.CoveredLabels().Select(pair => pair.Label.Text));
    }

    // The home, held, draws only its name; Swan Gate, which the open mission names, stands just above its window.
    [Theory]
    [InlineData(0, false, "Dawnwatch", 1280, 720)]
    [InlineData(0, false, "Dawnwatch", 960, 540)]
    [InlineData(2, true, "Swan Gate", 1280, 720)]
    [InlineData(2, true, "Swan Gate", 2560, 1440)]
    public void ANameOnTheMapIsHiddenOnlyWhereWhatItDrawsWouldRunUnderThePanels(int chapters, bool opensTheMission, string name, int width, int height)
    {
        using var game = TestGame.Start(Saves.AfterChapter(chapters));
        Machine.Resize(width, height);
        if (opensTheMission)
            game.Tap("Mission");
        game.Run(0.5f);

        Assert.True(game.ShowsText(name));
        // Both directions are checked: no name is hidden without need, and none is left showing
        // under a panel.
        Assert.Empty(WidgetProbe.NeedlesslyHiddenLabels().Select(label => label.Text));
        Assert.Empty(WidgetProbe.CoveredLabels().Select(pair => pair.Label.Text));
    }

    [Fact]
    public void TheMapShowsHowTheCampaignStands()
    {
        var save = Saves.Early.Holding(2);
        // One of the two battles at point 3 is won, which gives the swords and the ray there, one
        // blue square out of two, and the text (1/2).
        save.UpdateMapPointData(new(3, Faction.EnemyEllari, CompletedStep: 1));
        using var game = TestGame.Start(save);

        Assert.Equal([3],
            World.FindAll<WorldMapPointSwords>().Where(swords => swords.IsActiveAndEnabled).Select(swords => swords._point.PointID));
        Assert.Equal([3], World.FindAll<WorldMapPointRodRay>().Where(ray => ray.IsActiveAndEnabled).Select(ray => ray._point.PointID));
        var squares = World.FindAll<WorldMapPointBattleProgressSquareView>();
        Assert.Equal([true, false], squares.Select(square => square._squareVision._blueVision.IsActive));
        Assert.Equal(4, LineView.Running.ToArray().Count(line => line.StartColor == SideColor.Blue.ToColor()));
        Assert.True(game.ShowsText("(1/2) ▼"));

        game.Tap("Mission");
        // Switches off the levels and the coloured lines. Both must still be off after the
        // restart.
        game.Tap("Labels");
        Assert.True(game.ShowsText(GameData.All.GameStoryData.Chapters[0].MissionDescription));
        Assert.False(game.Restart().ShowsText(" Lvl"));
        Assert.Empty(LineView.Running.ToArray());
    }

    /// <summary>
    /// Level 7 is still night, while 9 and 10 show the sunset. Exactly one of the three lights may
    /// be active, so the others are checked as well.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(9, false)]
    [InlineData(10, false)]
    public void TheLightTurnsWithThePlayersLevel(int level, bool isNight)
    {
        var save = Saves.Early;
        save.PlayerLevel = level;
        using var game = TestGame.Start(save);

        var vision = World.FindAll<WorldMapVision>().Single();
        Assert.Equal((isNight, !isNight, false), (vision._night.IsActiveInTree, vision._sunset.IsActiveInTree, vision._day.IsActiveInTree));
    }

    [Theory]
    [InlineData("Menu", "Close")]
    [InlineData("a question", "Cancel")]
    [InlineData("a review", "Close")]
    public void NoTapReachesTheMapThroughAWindowAndTheMapIsFreeAfterIt(string window, string way)
    {
        using var game = TestGame.Start(Saves.Early);
        // Only the menu has a button on the map. The other two windows are created directly.
        if (window == "a question")
            game.Get<UIFactory>().CreateConfirmationWindow("Well?", null);
        else if (window == "a review")
            UIFactory.CreateReviewWindow();
        else
            game.Tap(window);
        game.Run(0.5f);

        var before = Eye;
        game.Tap(MapGeography.PlaceOf(1) - Vector3.UnitX * 5);
        game.Drag(new Vector2(100, 300), new Vector2(200, 400));
        game.Run(1);
        // The comparison is exact: even a slight drift of the camera means that the tap or the
        // drag got through.
        Assert.Equal(before, Eye);

        game.Tap(way);
        game.Run(0.3f);
        game.OpenPoint(2);
        Assert.True(game.IsShown("Attack"));
    }

    [Fact]
    public void TheAttackButtonIsPointedOutOnTheFirstVisitOnly()
    {
        var save = Saves.Early;
        // Without its flag the hint counts as not yet seen.
        save.TutorialFlags = [.. save.TutorialFlags.Where(flag => flag.FlagID != (int)TutorialFlagID.StartBattleButton)];
        using var game = TestGame.Start(save);

        // Opening the point once is enough to use up the hint, and the restart shows that this was
        // saved.
        foreach (var isPointedOut in (bool[])[true, false])
        {
            game.OpenPoint(2);
            Assert.Equal(isPointedOut, game.IsShown("Attack hint"));
            game.Restart();
        }
    }

    /// <summary>
    /// A tap 0.05 s after the window closes is swallowed, and one at 0.15 s opens the point. This
    /// keeps the tap that closes a window from also picking what lies beneath it.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.15f, true)]
    public void TheMapTakesTapsAgainAMomentAfterAWindowCloses(float delay, bool isPicked)
    {
        using var game = TestGame.Start(Saves.Early);
        UIFactory.CreateReviewWindow();
        game.Run(0.5f);

        game.Tap("Close");
        game.Run(delay);
        game.Tap(MapGeography.PlaceOf(2));
        game.Run(1.5f);
        Assert.Equal(isPicked, game.IsShown("Attack"));
    }

    // So far back that the seconds since it run past what a count holds, as a mend of a hand-edited save may leave it.
    [Fact]
    public void ABubbleTakenAtTheEarliestTimeThatASaveHoldsWasTakenLongAgo()
    {
        // Plain subtraction of long.MinValue from the present wraps round to a negative number, as
        // if the bubble were taken in the future, and none would appear.
        var save = Saves.AfterChapter(8);
        (save.PlayerLevel, save.LastBubbleTime, save.FirstLaunchUnixTime) = (29, long.MinValue, long.MinValue);
        using var game = TestGame.Start(save);

        Assert.Single(World.FindAll<WorldMapBubble>());
        Assert.True(game.Progress.GetDaysSinceFirstLaunch() > 1000 * 365, $"{game.Progress.GetDaysSinceFirstLaunch()} days");
    }

    /// <summary>
    /// The second bubble comes at level 30 and the fourth at 300. With only one chapter behind the
    /// player, level 300 gives 3, as one place is not yet on the player's land.
    /// </summary>
    [Theory]
    [InlineData(29, 8, 1)]
    [InlineData(30, 8, 2)]
    [InlineData(299, 8, 3)]
    [InlineData(300, 8, 4)]
    [InlineData(300, 1, 3)]
    public void BubblesGrowWithTheLevelButOnlyOnThePlayersLand(int level, int chapters, int expected)
    {
        var save = Saves.AfterChapter(chapters);
        (save.PlayerLevel, save.LastBubbleTime) = (level, 0);
        using var game = TestGame.Start(save);

        Assert.Equal(expected, World.FindAll<WorldMapBubble>().Length);
    }

    [Fact]
    public void ABubblePaysOnceAndStartsTheCooldown()
    {
        var (save, tuning) = (Saves.Early, GameData.All.DifficultyStaticData);
        save.LastBubbleTime = 0;
        using var game = TestGame.Start(save);
        var bubble = World.FindAll<WorldMapBubble>().Single();
        // The collider's centre is an offset from the bubble's position, so the two are added to
        // find the spot to tap.
        var centre = bubble.Transform.Position + bubble.Get<Collider>().Center;

        game.Tap(centre);
        // The second tap lands where the bubble was just taken and must not pay again.
        game.Tap(centre);
        game.Run(0.5f);

        var paid = (game.Restart().Progress.Runes - save.Runes, game.Progress.Scrolls - save.Scrolls);
        // The bubble may be of either kind, so the sum expected follows from its type, with
        // nothing of the other currency.
        Assert.Equal(bubble is WorldMapRuneBubble ? (tuning.BubbleRunes, 0) : (0, tuning.BubbleScrolls), paid);
        foreach (var (late, bubbles) in (ValueTuple<int, int>[])[(0, 0), (1, 1)])
        {
            // The cooldown must be exceeded, not just reached: with 600 seconds and a bubble taken
            // at 1000, there is none at 1600 and one at 1601.
            game.WallClock = DateTimeOffset.FromUnixTimeSeconds(game.Progress.LastBubbleTime + tuning.BubbleCooldown + late);
            game.Restart();
            Assert.Equal(bubbles, World.FindAll<WorldMapBubble>().Length);
        }
    }

    [Fact]
    public void NoRoadRunsUnderTheGround() => Assert.All(MapGeography.Roads, road =>
    {
        // Samples each road at 30 even steps from its start, leaving out the very end. The ground
        // may rise above the road by less than 1.
        foreach (var at in Enumerable.Range(0, 30).Select(step => Vector3.Lerp(road.From, road.To, step / 30f)))
            Assert.True(MapGeography.HeightAt(at.X, at.Z) < at.Y + 1, $"The ground covers {at}");
    });
}
