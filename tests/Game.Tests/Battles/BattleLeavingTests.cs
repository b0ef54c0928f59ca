/*
 * Plays a battle up to a chosen moment, leaves it by a restart or through a menu, and checks that
 * the battle loaded next starts clean, with no units, shots or lessons left over and no runes
 * gained. PlayUpTo brings the game to the moment named by the test row, and the row's way picks
 * the exit, where null stands for the restart command. The other test surrenders, goes to the map
 * and reads the lesson that a first visit opens there.
 */
namespace Morvane.Tests;

public sealed class BattleLeavingTests
{
    [Theory]
    [InlineData("intro", BattleType.KingOfTheHill)]
    [InlineData("preparation", BattleType.CaptureTheFlag, "Map")]
    [InlineData("lesson due", BattleType.Attack, "Army")]
    [InlineData("skill", BattleType.Regular)]
    [InlineData("paused", BattleType.Defence, "Restart")]
    [InlineData("reviving", BattleType.KingOfTheHill)]
    [InlineData("winning", BattleType.Regular)]
    public void ABattleLeftAtAnyMomentLeavesNothingBehind(string moment, BattleType mode, string? way = null)
    {
        using var game = Skirmish.Load([.. Skirmish.Heroes, .. Skirmish.Strong[2..]], Skirmish.Strong, mode, prepare: save =>
        {
            save.CompletedChapters = [1, 2, 3];
            // A lesson is due while its entry is missing from the save, so only the "lesson due"
            // row drops one; for the other moments the condition holds for every flag and the list
            // stays whole.
            save.TutorialFlags =
                [.. save.TutorialFlags.Where(flag => moment != "lesson due" || flag.FlagID != (int)TutorialFlagID.BattleAttackMission)];
        });
        var runes = game.Stored.Runes;
        PlayUpTo(game, moment);
        // Taken before leaving, so that the check after the reload asks about these very objects
        // and not about the new battle's units.
        var oldUnits = World.FindAll<UnitBase>();

        if (way is null)
            game.Get<RestartBattleCommand>().Perform();
        else
            game.Tap(way);

        if (way is "Map" or "Army")
        {
            // These two ways end in another scene, from which the same point has to be loaded
            // again; the others come back to the battlefield by themselves.
            game.WaitForScene(way == "Map" ? SceneName.WorldMap : SceneName.Army);
            game.LoadBattle(BattleSteps.PointOf(SceneName.EllariBattlefield, mode).PointID);
        }
        else
        {
            game.WaitForBattlefield();
        }

        game.Run(2);

        var battle = game.Battle;
        Assert.True(battle.IsPreparing);
        // Leaving while paused must not carry a stopped clock over, and an abandoned battle pays
        // nothing.
        Assert.Equal((1, runes), (Clock.Scale, game.Stored.Runes));
        Assert.DoesNotContain(oldUnits, unit => unit.Exists());
        // The two scores count the living units of both sides, so one unit left over in the scene
        // would make the sums differ.
        Assert.Equal(World.FindAll<UnitBase>().Length, battle.BattleScore.PlayerScore + battle.BattleScore.EnemyScore);
        Assert.DoesNotContain(World.FindAll<Component>(), part => part is DeathRain or ShotBase or TutorialWindow or DeadUnitBase);

        // The new battle can still be decided.
        game.SkipIntro();
        game.Tap("Pause");
        game.Tap("Surrender");
        game.RunUntil(() => !battle.IsPreparing, timeout: 0.2f);
    }

    [Fact]
    public void BackOnTheMapANewPlayerIsShownItInTwoWindowsAndThenItIsFree()
    {
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak, prepare: save =>
            save.TutorialFlags = [.. save.TutorialFlags.Where(flag => flag.FlagID != (int)TutorialFlagID.WorldMapPoints)]);
        game.StartFight();
        game.Tap("Pause");
        game.Tap("Surrender");
        game.WaitForOutcome();
        game.Tap("Map");
        game.WaitForScene(SceneName.WorldMap);

        foreach (var words in (string[])["This is Dodirev", "crossed swords"])
        {
            game.WaitForLesson();
            Assert.True(game.ShowsText(words));
            game.Tap("Continue");
        }

        game.Run(0.5f);
        // The flag is asked about only after both windows have been continued, as the lesson ends
        // with the last of them.
        Assert.False(game.Stored.IsTutorialFlagOn(TutorialFlagID.WorldMapPoints));
        game.OpenPoint(2);
        Assert.True(game.IsShown("Attack"));
    }

    /// <summary>
    /// The intro needs no play at all, and the two preparation moments stop before the fight. A
    /// name without a case of its own, here "winning", takes the default branch, so a misspelt
    /// moment would play that one without any error.
    /// </summary>
    private static void PlayUpTo(TestGame game, string moment)
    {
        if (moment == "intro")
            return;

        game.SkipIntro();
        if (moment is "preparation" or "lesson due")
            return;

        game.Tap("Start battle");
        game.Run(5);
        switch (moment)
        {
            case "skill":
                game.Tap("Storm");
                game.Tap("Portrait");
                Array.ForEach([.. game.Army], unit => unit.Skill?.ActivateSkill());
                game.Run(0.3f);
                break;
            case "paused":
                game.Tap("Pause");
                break;
            case "reviving":
                Skirmish.Kill(game.Enemies);
                // The wait ends with the first enemy to return, so the battle is left in the
                // middle of its revivals.
                game.RunUntil(() => game.Enemies.Count > 0);
                break;
            default:
                Skirmish.Kill(game.Enemies);
                game.Run(0.1f);
                break;
        }
    }
}
