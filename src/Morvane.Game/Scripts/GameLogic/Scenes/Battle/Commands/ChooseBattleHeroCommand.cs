/*
 * Puts the named hero under the player's control and every other controlled hero back under its
 * own. The cameras are switched before the chosen hero enters player mode.
 */
namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Hands one hero to the player and moves the view to it.</summary>
public sealed class ChooseBattleHeroCommand
{
    [Inject] private readonly Battle _battle = null!;

    public void Perform(UnitName heroName)
    {
        if (!_battle.IsAlive)
            return;

        var heroes = _battle.UnitsContainer.GetHeroes(SideColor.Blue);
        // Runs before the search below, so other heroes are released even if the named one is not
        // found.
        foreach (var other in heroes.Where(hero => hero.IsPlayerModeActive && hero.StaticData.UnitName != heroName))
            other.SetupAsAIHero();
        if (heroes.FirstOrDefault(hero => hero.StaticData.UnitName == heroName) is not { } chosen)
            return;

        var cameras = _battle.BattleCameras;
        // Deactivating the free camera also clears the unit selection.
        if (cameras.TacticCamera.IsActiveAndEnabled)
            cameras.TacticCamera.Deactivate();
        cameras.HeroCamera.Activate(chosen);
        chosen.SetupAsPlayerHero();
    }
}
