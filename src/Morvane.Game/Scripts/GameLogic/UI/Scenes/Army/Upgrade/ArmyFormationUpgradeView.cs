/*
 * Switches the upgrade mode between two states that exclude each other: the hint with the info
 * camera off, and the squad panel with the info camera on. Activate and Deactivate also turn the
 * formation's green mode on and off, if there is a formation.
 */
namespace GameLogic.UI.Scenes.Army.Upgrade;

/// <summary>The upgrade mode: a hint while no squad is chosen, then that squad's panel.</summary>
public sealed class ArmyFormationUpgradeView : Component
{
    [Authored] internal ArmyUpgradeView _upgradeView = null!;
    [Authored] internal ArmyFormationUnitChoosingView _unitChoosingView = null!;
    [Authored] internal ArmyFormationVirtualCameras _virtualCameras = null!;
    [Authored] internal ArmyBarrack _barrack = null!;

    public void Activate()
    {
        SceneObject.SetActive(true);
        _barrack.Formation?.UpdateGreenMode(true);
        // Deactivate leaves the chosen squad's panel as it is, so each entry resets the mode to
        // the hint.
        UnselectSquad();
    }

    public void Deactivate()
    {
        SceneObject.SetActive(false);
        _barrack.Formation?.UpdateGreenMode(false);
    }

    public void ShowSquadInfo(SquadData squadData)
    {
        // The panel is filled before it is switched on.
        _upgradeView.UpdateView(squadData);
        _upgradeView.SceneObject.SetActive(true);
        _unitChoosingView.SceneObject.SetActive(false);
        _virtualCameras.ActivateInfoCamera(squadData);
    }

    public void UnselectSquad()
    {
        _upgradeView.SceneObject.SetActive(false);
        _unitChoosingView.SceneObject.SetActive(true);
        _virtualCameras.DeactivateInfoCamera();
    }

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(_upgradeView);
        InjectProvider.Instance.Inject(_unitChoosingView);
    }
}
