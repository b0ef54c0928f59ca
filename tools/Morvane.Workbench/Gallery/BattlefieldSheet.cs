/*
 * Takes each layout through one game: the save and the battle are set up, the intro is skipped,
 * and one picture is taken before the start and one during the fight.
 */
namespace Morvane.Workbench;

/// <summary>Each of the fifteen layouts, before the fight and in the thick of it.</summary>
internal sealed class BattlefieldSheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        foreach (var (scene, mode) in BattleSteps.Layouts)
        {
            var name = $"{scene.ToFaction()}-{mode}".ToLowerInvariant();
            // One game serves both pictures, so it is skipped only if neither is wanted.
            if (!studio.Wants($"layout-{name}") && !studio.Wants($"fight-{name}"))
                continue;

            var point = BattleSteps.PointOf(scene, mode);
            var save = Saves.Veteran;
            save.UpdateMapPointData(new(point.PointID, point.FirstEnemyFaction, 0));
            using var game = TestGame.Stage(_ => { }, save);
            game.LoadBattle(point.PointID);
            game.SkipIntro();
            game.Run(6.5f);
            studio.Shoot(game, $"layout-{name}");

            game.Tap("Start battle");
            // A defence gets 12 s instead of 8 before it is shot.
            game.Run(mode is BattleType.Defence ? 12 : 8);
            studio.Shoot(game, $"fight-{name}");
        }
    }
}
