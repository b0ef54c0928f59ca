namespace GameLogic.UI.Scenes.Army.Upgrade;

/// <summary>The upgrade mode's hint, with the way back to the main panel.</summary>
public sealed class ArmyFormationUnitChoosingView : Component
{
    [Authored] internal ArmyFormationView _formationView = null!;

    public void OnBackClick() => _formationView.ResetView();
}
