/*
 * Checks the lessons that open during battles: a newcomer's first fight, the explanation of four
 * modes, and the lesson on artefacts. A lesson is due while its entry is missing from the save, so
 * Forget takes that entry out before the battle loads, and IsTutorialFlagOn answers true until the
 * lesson has been read. The tests then wait for the window, compare its words and press Continue.
 */
namespace Morvane.Tests;

public sealed class BattleLessonTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ANewPlayerIsTaughtAndWinsTheFirstBattleWithoutLiftingAFinger(int seed)
    {
        // With no save given the game starts as for a new player, from the intro scene.
        using var game = TestGame.Start(null, SceneName.GameIntro, seed);
        game.FrameLength = 1f / 20;
        game.WaitForBattlefield();
        game.RunUntil(() => game.IsShown("Start battle"));
        Assert.DoesNotContain(["Map", "Army", "Orders", "Pause"], game.IsShown);

        game.Tap("Start battle");
        foreach (var words in (string[])["mouse wheel", "W A S D"])
        {
            game.WaitForLesson();
            Assert.True(game.ShowsText(words));
            // The hero's portrait has to stay hidden until both pages on the controls are read; it
            // is expected right after the loop.
            Assert.False(game.IsShown("Portrait"));
            game.Tap("Continue");
        }

        Assert.True(game.IsShown("Portrait") && game.ShowsText("Take control of a hero"));
        // Nothing but "Start battle" and "Continue" has been pressed and no unit has had an order,
        // so the army must win by itself.
        Assert.True(game.WaitForOutcome());
        Assert.InRange(game.Battle.BattleTime.Time, 35, 120);
        Assert.DoesNotContain(["Runes", "Next battle", "Army"], game.IsShown);
        Assert.False(game.Stored.IsTutorialFlagOn(TutorialFlagID.FirstBattle));
        // The text before the first space is the event's name; the parameters after it are left
        // out of the comparison.
        Assert.Equal(["level_start", "tutorial_start", "level_complete"], game.Analytics.Select(line => line.Split(' ')[0]));
    }

    [Theory]
    [InlineData(BattleType.Attack, TutorialFlagID.BattleAttackMission, "<b>Siege</b>")]
    [InlineData(BattleType.Defence, TutorialFlagID.BattleDefenceMission, "<b>Defence</b>")]
    [InlineData(BattleType.CaptureTheFlag, TutorialFlagID.BattleFlagCaptureMission, "<b>Capture the Flag</b>", "your base")]
    [InlineData(BattleType.KingOfTheHill, TutorialFlagID.BattleKingMission, "</b> seconds")]
    public void EachModeIsExplainedTheFirstTime(BattleType mode, TutorialFlagID flag, params string[] pages)
    {
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak, mode, prepare: save => Forget(save, flag));
        game.SkipIntro();
        foreach (var words in pages)
        {
            game.WaitForLesson();
            // The flag must still be on while a page is open, the last one included, and go off
            // only after the final Continue.
            Assert.True(game.ShowsText(words) && game.Stored.IsTutorialFlagOn(flag));
            game.Tap("Continue");
        }

        game.Run(2);
        Assert.False(game.IsShown("Continue") || game.Stored.IsTutorialFlagOn(flag));
    }

    [Fact]
    public void TheArtefactsOfOneChestOpenOneLesson()
    {
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak, prepare: save => Forget(save, TutorialFlagID.BattleArtefact));
        game.SkipIntro();

        Skirmish.Kill(game.Enemies.Where(unit => unit.StaticData.UnitName == UnitName.Chest));
        game.WaitForLesson();

        Assert.True(World.FindAll<BattleArtefact>().Length > 1);
        // The chest drops several artefacts at once, and a window for each would pile up over the
        // battle.
        Assert.Single(World.FindAll<TutorialWindow>());
        game.Tap("Continue");
        Assert.False(game.Stored.IsTutorialFlagOn(TutorialFlagID.BattleArtefact));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    public void ALessonThatIsOpeningDoesNotFreezeTheVictory(float headStart)
    {
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak, prepare: save => Forget(save, TutorialFlagID.BattleArtefact));
        game.FrameLength = 1f / 60;
        game.StartFight();

        UnitsFactory.CreateBattleArtifact(Vector3.Zero, 1, isSpecial: false);
        game.Step();
        // At 60 frames a second the head starts are 0, 6 and 12 frames, so the enemies fall at
        // different stages of the window's opening.
        game.Run(headStart);
        Skirmish.Kill(game.Enemies);
        game.Run(1);
        // If the lesson still holds the battle after a second, Continue lets it go on; otherwise
        // the victory has already come and there is nothing to press.
        if (game.Battle.IsFighting)
            game.Tap("Continue");

        Assert.True(game.WaitForOutcome(timeout: 1));
        Assert.Equal(1, Clock.Scale);
    }

    private static void Forget(ProgressData save, TutorialFlagID lesson) =>
        save.TutorialFlags = [.. save.TutorialFlags.Where(flag => flag.FlagID != (int)lesson)];
}
