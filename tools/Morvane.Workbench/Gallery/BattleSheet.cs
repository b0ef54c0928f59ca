/*
 * Drives battles through their own buttons and shoots the interface at chosen moments. The four
 * parts run in turn and share nothing but the studio, since each starts games of its own; within a
 * part the order of taps matters, because each step begins on the screen that the last one left.
 * Waits are in seconds of running the game, or until something happens where the moment can't be
 * known beforehand.
 */
namespace Morvane.Workbench;

/// <summary>The battle's interface: the first battle from its intro to its victory, and a later one to its pause and its end.</summary>
internal sealed class BattleSheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        ShootFirstBattle(studio);
        ShootLaterBattle(studio);
        ShootSelection(studio);
        ShootLessons(studio);
    }

    private static void ShootFirstBattle(Studio studio)
    {
        using var game = TestGame.Start(null, SceneName.GameIntro);
        game.WaitForBattlefield();
        // The waits add up, so the acts are shot about 1.3, 3.9 and 6.5 s after the battlefield is
        // there.
        for (var act = 1; act <= 3; act++)
            After(studio, game, act == 1 ? 1.3f : 2.6f, $"intro-act-{act}");
        After(studio, game, 2, "first-preparation");

        game.Tap("Start battle");
        // The names only label the pictures: the lessons are taken in the order in which the
        // battle gives them, so this list must keep that order.
        foreach (var lesson in (string[])["camera", "hero"])
        {
            game.WaitForLesson();
            After(studio, game, 0.5f, $"first-lesson-{lesson}");
            game.Tap("Continue");
            After(studio, game, 1, $"first-hint-{lesson}");
        }

        game.Tap("Portrait");
        game.Hold(Key.Up, 1.5f);
        studio.Shoot(game, "first-hero-view");
        game.Tap("Hero skill");
        After(studio, game, 1.2f, "first-hero-skill");
        game.Tap("Free camera");
        // The fight is left to decide itself, with 300 as the limit of the wait, and the two
        // pictures after it are timed from its end.
        game.RunUntil(() => !game.Battle.IsFighting, 300);
        After(studio, game, 0.6f, "first-flash");
        After(studio, game, 1.5f, "first-victory");
    }

    private static void ShootLaterBattle(Studio studio)
    {
        using var game = TestGame.Stage(_ => { }, Saves.Veteran);
        game.LoadBattle(BattleSteps.PointOf(SceneName.DrakhinsBattlefield, BattleType.Defence).PointID);
        game.SkipIntro();
        // The pixel is worked out once, a unit above the tank's position, so that both taps land
        // on the same spot of the screen.
        var tank = TestHost.PixelOf(
            game.Army.First(unit => unit.StaticData.UnitName == UnitName.SmashingTank).Transform.Position + Vector3.UnitY);
        game.Tap(tank);
        game.Tap(tank);
        After(studio, game, 0.5f, "preparation");

        game.Tap("Start battle");
        game.Tap("Rally");
        // Rally needs a place as well as the button, and this tap on the ground gives it.
        game.Tap(new Vector3(0, 0, -28));
        game.Run(10);
        game.Tap("Storm");
        UnitsFactory.CreateBattleArtifact(new(-12, 0, -52), 1, isSpecial: false);
        UnitsFactory.CreateBattleArtifact(new(12, 0, -52), 1, isSpecial: true);
        game.Run(2);
        // The storm strikes in its own time, so the wait is for the lightning itself to appear
        // among the world's roots. The picture follows after only 0.05 s, to catch it.
        game.RunUntil(() => World.Roots.Any(root => root.Name == "Lightning"));
        After(studio, game, 0.05f, "storm");
        game.Tap("Portrait");
        studio.Strip(game, "hero-blend", pictures: 9, interval: 0.12f);
        game.Hold(Key.W, 1);
        studio.Shoot(game, "hero-view");
        game.Tap("Pause");
        After(studio, game, 0.5f, "pause");
        game.Tap("Surrender");
        After(studio, game, 2.5f, "defeat");

        // The same game goes on from the defeat to another battle, with the complexity set to 1
        // before the fight.
        game.LoadBattle(BattleSteps.PointOf(SceneName.XordsBattlefield, BattleType.Attack).PointID, level => level.Complexity = 1);
        game.StartFight();
        game.WaitForOutcome();
        studio.Shoot(game, "victory");
    }

    // As the opening camera sees it: one drone tapped, then a drone of another squad tapped twice, for all of its kind nearby.
    private static void ShootSelection(Studio studio)
    {
        // Asked before the game starts, so that a filter that leaves these pictures out also saves
        // the time of loading a battle.
        if (!studio.Wants("selection"))
            return;

        using var game = TestGame.Stage(_ => { }, Saves.Veteran);
        game.LoadBattle(BattleSteps.PointOf(SceneName.EllariBattlefield, BattleType.Regular).PointID);
        game.SkipIntro();
        game.Run(1);
        var drones = game.Army.Where(unit => unit.StaticData.UnitName == UnitName.AlphaDrone).ToArray();
        // The aim is 2.2 above the drone's position. The middle drone of the list is the first one
        // tapped.
        game.Tap(TestHost.PixelOf(drones[drones.Length / 2].Transform.Position + 2.2f * Vector3.UnitY));
        After(studio, game, 0.5f, "selection-one");

        // The drone with the greatest Z stands for another squad than the middle one. Its pixel is
        // worked out after the last run and kept for both taps.
        var other = TestHost.PixelOf(drones.MaxBy(drone => drone.Transform.Position.Z)!.Transform.Position + 2.2f * Vector3.UnitY);
        game.Tap(other);
        game.Tap(other);
        After(studio, game, 0.5f, "selection-kind");
    }

    private static void ShootLessons(Studio studio)
    {
        foreach (var mode in Enum.GetValues<BattleType>().Where(mode => mode != BattleType.Regular && studio.Wants($"lesson-{mode}")))
        {
            var save = Saves.Veteran;
            // The veteran's flags are cleared so that the lesson of the mode comes up again, but
            // the first battle's is marked complete, to keep it from coming up instead.
            save.TutorialFlags = [];
            save.CompleteTutorialFlag(TutorialFlagID.FirstBattle);
            using var game = TestGame.Stage(_ => { }, save);
            game.LoadBattle(BattleSteps.PointOf(SceneName.EllariBattlefield, mode).PointID);
            game.SkipIntro();
            game.Run(1.5f);
            // The number of pages is not fixed: the loop goes on while Continue is shown. The
            // second run after each tap gives the next page time to appear before the condition is
            // looked at again.
            for (var page = 1; game.IsShown("Continue"); page++, game.Run(1))
            {
                studio.Shoot(game, $"lesson-{mode}-{page}".ToLowerInvariant());
                game.Tap("Continue");
            }
        }
    }

    private static void After(Studio studio, TestGame game, float seconds, string name)
    {
        game.Run(seconds);
        studio.Shoot(game, name);
    }
}
