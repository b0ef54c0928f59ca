/*
 * Leads from the main panel to two other places. The upgrade view takes the place of this panel
 * alone, while the collection takes over from the whole formation, with a camera cut and a
 * tutorial if one is needed.
 */
namespace GameLogic.UI.Scenes.Army.Overview;

/// <summary>The barrack screen's main panel, which leads to the collection and the upgrade mode.</summary>
public sealed class ArmyFormationMainView : Component
{
    [Authored] internal ArmyCollection _collection = null!;
    [Authored] internal ArmyFormation _formation = null!;
    [Authored] internal ArmyFormationUpgradeView _upgradeView = null!;
    [Authored] internal ArmyCamera _camera = null!;
    [Authored] internal ArmyTutorial _tutorial = null!;

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);

    public void OnCollectionClick()
    {
        _collection.Activate();
        _formation.Deactivate();
        _camera.Cut();
        _tutorial.ShowCollectionTutorialIfNeeded();
    }

    public void OnUpgradeClick()
    {
        _upgradeView.Activate();
        // ArmyFormationView.ResetView reverses this swap.
        Deactivate();
    }
}
