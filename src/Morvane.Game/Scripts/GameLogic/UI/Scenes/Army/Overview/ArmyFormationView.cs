/*
 * Shows or hides the barrack interface. Activating it opens the main panel with the upgrade panel
 * closed, whichever of them was open before.
 */
namespace GameLogic.UI.Scenes.Army.Overview;

/// <summary>The interface of the barrack screen.</summary>
public sealed class ArmyFormationView : Component
{
    [Authored] internal ArmyFormationMainView _formationMainView = null!;
    [Authored] internal ArmyFormationUpgradeView _formationUpgradeView = null!;

    public void Activate()
    {
        SceneObject.SetActive(true);
        ResetView();
    }

    public void Deactivate() => SceneObject.SetActive(false);

    public void ResetView()
    {
        _formationMainView.Activate();
        _formationUpgradeView.Deactivate();
    }
}
