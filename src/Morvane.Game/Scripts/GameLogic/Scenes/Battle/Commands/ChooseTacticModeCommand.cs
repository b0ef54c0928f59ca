namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Returns the controlled hero to itself and the view to the free camera.</summary>
public sealed class ChooseTacticModeCommand
{
    [Inject] private readonly Battle _battle = null!;

    public void Perform()
    {
        if (!_battle.IsAlive)
            return;

        var hero = _battle.UnitsContainer.ControlledHero;
        hero?.SetupAsAIHero();

        var cameras = _battle.BattleCameras;
        cameras.DeactivateAllCameras();
        cameras.TacticCamera.Activate();
        if (hero.Exists() && !hero.IsAlive)
            cameras.TacticCamera.LookAtDeadHero(hero.Transform.Position);
    }
}
