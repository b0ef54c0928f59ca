namespace GameLogic.Scenes.Battle.Artefacts;

/// <summary>Marks the view from which the tutorial shows an artefact.</summary>
public sealed class BattleArtefactTutorial : Component
{
    [Authored] internal Transform _tutorialCameraTarget = null!;

    public Transform GetTarget() => _tutorialCameraTarget;
}
