/*
 * Plays the army screen in a real window with the mouse, from moving squads to meeting them in
 * battle. A twin of the game goes through the same steps and tells where on the screen to click,
 * while the stored progress tells whether the window's game took each step. The steps share one
 * playthrough and must run in order: each begins on the screen where the last one ended, and the
 * battle at the end checks the army that all of them made.
 */
using Morvane.Workbench;

namespace Morvane.Tests;

public sealed class ArmyWindowTests
{
    private static readonly SquadData[] Start = Camp().PlayerFormationData.Squads;

    [WindowFact]
    public void TheArmyIsShapedWithTheMouseAndMetInTheNextBattle()
    {
        using var play = new Playthrough(Camp());
        play.WaitForScene(SceneName.WorldMap);

        // With no dialog due, the game opens with the shop.
        play.ClickUntil("Showroom/Back", play.ShowsMainButton("Army"));
        play.ClickUntil("Army", play.Arrives(SceneName.Army));
        play.WaitForScene(SceneName.Army);
        play.ClickMainButton("Continue");

        Rearrange(play);
        UpgradeAndSell(play);
        Recruit(play);
        TakeAHero(play);
        MeetTheArmy(play);
    }

    /// <summary>Early in the campaign, with runes and scrolls to spend, before the army's lessons.</summary>
    private static ProgressData Camp()
    {
        var save = Saves.Early;
        // Without their flags both lessons are due, so the test has to click Continue once on the
        // army screen and once in the shop.
        TutorialFlagID[] lessons = [TutorialFlagID.ArmyFormation, TutorialFlagID.ArmyCollection];
        save.TutorialFlags = [.. save.TutorialFlags.Where(flag => !lessons.Contains((TutorialFlagID)flag.FlagID))];
        (save.Runes, save.Scrolls) = (3000, 200);
        return save;
    }

    private static SquadData[] Squads(Playthrough play) => play.Stored.PlayerFormationData.Squads;

    /// <summary>
    /// A free cell gives a default squad, whose UnitName would still read as a kind, so it is told
    /// apart and turned into null.
    /// </summary>
    private static UnitName? At(Playthrough play, int cell) =>
        play.Stored.PlayerFormationData.GetSquadDataByCellIndex(cell, CellType.Regular) is { UnitName: var kind } squad && squad != default
            ? kind
            : null;

    private static Vector2 PixelOf(Playthrough play, int cell)
    {
        // A twin still in motion would give a place that the cell is about to leave.
        play.Twin.Settle();
        return TestHost.PixelOf(play.Twin.Cell(cell));
    }

    private static void Rearrange(Playthrough play)
    {
        // The drags below count on a drone in cell 1, the commander in cell 14 and nothing in cell
        // 7.
        Assert.Equal([UnitName.AlphaDrone, UnitName.Commander, null], (UnitName?[])[At(play, 1), At(play, 14), At(play, 7)]);

        // A squad to a free cell, then the commander onto a drone's cell, which swaps them.
        foreach (var (from, to) in ((int, int)[])[(1, 7), (14, 2)])
        {
            // Both are read before the drag, as it changes them. For 1 to 7, staying is null, so
            // the wait also asks that cell 1 is left empty; for 14 to 2 it is the drone that must
            // turn up in cell 14.
            var (moving, staying) = (At(play, from), At(play, to));
            play.Window.Drag(PixelOf(play, from), PixelOf(play, to));
            // The twin has to make the same move, or its cells and its army would no longer match
            // the window's.
            play.Twin.Drag(play.Twin.Cell(from), play.Twin.Cell(to));
            play.Window.WaitUntil(() => At(play, to) == moving && At(play, from) == staying, $"the squad from cell {from} on cell {to}");
        }
    }

    private static void UpgradeAndSell(Playthrough play)
    {
        var runes = play.Stored.Runes;
        play.Click("Upgrade");
        var squad = PixelOf(play, 3);
        // A click on a bare pixel needs its own tap in the twin, which is tapped just once while
        // the window may be clicked again.
        play.Twin.Tap(squad);
        play.ClickUntil(squad, play.ShowsMainButton("Panel/Upgrade"));
        play.ClickUntil("Panel/Upgrade", () => Squads(play).Any(squad => squad is { CellIndex: 3, SquadLevel: 2 }));
        Assert.True(play.Stored.Runes < runes);
        play.Click("Back");
        play.ClickUntil("Back", play.ShowsMainButton("Battle"));

        var count = Squads(play).Length;
        play.Click("Sell");
        var sold = PixelOf(play, 4);
        play.Twin.Tap(sold);
        // The count shows that just one squad went, and the cell that it was the right one.
        play.ClickUntil(sold, () => Squads(play).Length == count - 1 && At(play, 4) is null);
        play.ClickUntil("Back", play.ShowsMainButton("Battle"));
    }

    /// <summary>
    /// Ends with the shop still open, where TakeAHero goes on.
    /// </summary>
    private static void Recruit(Playthrough play)
    {
        play.Click("Recruit");
        play.ClickMainButton("Continue");

        var kind = UnitName.ShieldDrone;
        var scrolls = play.Stored.Scrolls;
        play.ClickUntil($"Kinds/{kind}", play.ShowsMainButton("Unlock"));
        play.ClickUntil("Unlock", () => play.Stored.UnlockedUnits.Contains(kind));
        Assert.Equal(scrolls - kind.GetStaticData().ScrollsPrice, play.Stored.Scrolls);
        play.ClickUntil("Buy", () => Squads(play).Any(squad => squad.UnitName == kind));
    }

    private static void TakeAHero(Playthrough play)
    {
        var hero = UnitName.Silentmoon;
        play.ClickUntil($"Kinds/{hero}", play.ShowsMainButton("Get hero"));
        play.ClickUntil("Get hero", play.ShowsMainButton("Take"));
        // The hero counts as unlocked only once taken, and still has to be bought before a squad
        // of it stands in the army.
        play.ClickUntil("Take", () => play.Stored.UnlockedUnits.Contains(hero));
        play.ClickMainButton("Continue");
        play.ClickUntil("Showroom/Back", play.ShowsMainButton("Buy"));
        play.ClickUntil("Buy", () => Squads(play).Any(squad => squad.UnitName == hero));
        play.ClickUntil("Back", play.ShowsMainButton("Battle"));
    }

    private static void MeetTheArmy(Playthrough play)
    {
        var army = play.Stored.PlayerFormationData;
        // Without this, edits that changed nothing in either game would pass the next check.
        Assert.NotEqual(Start.ToJson(), army.Squads.ToJson());
        Assert.Equal(army.ToJson(), play.Twin.Progress.PlayerFormationData.ToJson());

        play.ClickUntil("Battle", play.Arrives(SceneName.LoadingScreen));
        play.WaitForScene(SceneName.LoadingScreen);
        // The battlefield's name is not fixed here, so the twin runs ahead to it and the window is
        // then awaited in the same scene.
        play.Twin.RunUntil(() => SceneDirector.ActiveScene.EndsWith("Battlefield", StringComparison.Ordinal));
        play.WaitForScene(Enum.Parse<SceneName>(SceneDirector.ActiveScene));
        play.ClickMainButton("Start battle");

        // The hero taken in the shop stands beside the commander in the hero bar.
        play.PlaceOf("Hero bar/Hero/Portrait");
        Rect[] portraits = [.. WidgetProbe.Named("Hero bar/Hero/Portrait").Select(frame => frame.ScreenRect)];
        Assert.Equal(2, portraits.Length);

        // With one hero, the overview button would stand where the second portrait is.
        var overview = play.PlaceOf("Free camera");
        // The free camera's place is checked too: with one hero in the window, its button could
        // pass for the second portrait, but nothing would be framed where the twin has it.
        play.Window.WaitUntil(() => portraits.All(IsFramed) && IsFramed(overview), "both heroes in the hero bar");
        Assert.Contains(play.Twin.Get<Battle>().UnitsContainer.GetUnits(SideColor.Blue), unit => unit.StaticData.UnitName == UnitName.Silentmoon);

        // Looks along the middle of the left edge, from 2 pixels outside to 6 inside: for an edge
        // at 100, from 98 to 106. One gold point is enough.
        bool IsFramed(Rect portrait) =>
            Enumerable.Range(-2, 9).Any(inset => Playthrough.IsGold(play.Window.ColorAt(new(portrait.Min.X + inset, portrait.Center.Y))));
    }
}
