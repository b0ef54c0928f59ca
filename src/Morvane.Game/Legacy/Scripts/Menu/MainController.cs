/*
 * Turns the old main menu's clicks into calls on the camera, panel, logo and faction list
 * controllers. A change of view goes through LeaveFor, which turns the camera and clears the
 * panels at once; where a panel follows, a timer brings it up 1.4 seconds later. A change within
 * one view uses ShowOnly and needs no wait. A faction chosen for a new game goes through Select,
 * which keeps the logo, texts and arrows in step.
 */
namespace Legacy.Menu;

using CameraName = VirtualCameraController.CameraName;
using LogoName = LogoController.LogoName;
using PanelName = PanelController.PanelName;

/// <summary>The old main menu's buttons. It starts no game: its last steps move the camera and end there.</summary>
public sealed class MainController : Component
{
    private const float CameraMoveTime = 1.4f;

    [Authored] internal VirtualCameraController _cameraController = null!;
    [Authored] internal PanelController _panelController = null!;
    [Authored] internal LogoController _logoController = null!;
    [Authored] internal RightPanelController _rightPanelController = null!;
    [Authored] internal RightPanelController _rightPanelContinueController = null!;

    private Faction _newGameFactionSelected = Faction.Ellari;

    public void OnNewGame()
    {
        LeaveFor(CameraName.Faction);
        TimeManager.WaitThen(CameraMoveTime, () =>
        {
            _panelController.SetPanelActive(PanelName.Faction);
            // Opens the faction panel with Ellari chosen, whatever was selected on an earlier
            // visit.
            OnEllariSelect();
        });
    }

    public void OnContinue() => ShowOnly(PanelName.ContinueFaction);

    public void OnEllariSelect() => Select(Faction.Ellari, LogoName.Ellari);

    public void OnDrakhinsSelect() => Select(Faction.Drakhins, LogoName.Drakhins);

    public void OnXordsSelect() => Select(Faction.Xords, LogoName.Xords);

    /// <summary>
    /// The continue list moves only its own arrows; the logo, the texts and the new game's faction
    /// stay as they were.
    /// </summary>
    public void OnEllariContinueSelect() => _rightPanelContinueController.SelectFaction(Faction.Ellari);

    public void OnDrakhinsContinueSelect() => _rightPanelContinueController.SelectFaction(Faction.Drakhins);

    public void OnXordsContinueSelect() => _rightPanelContinueController.SelectFaction(Faction.Xords);

    public void OnContinueGame() => LeaveFor(CameraName.ContinueGame);

    public void OnContinueFactionBackToMain() => ShowOnly(PanelName.Main);

    public void OnFactionsBackToMain()
    {
        LeaveFor(CameraName.Main);
        TimeManager.WaitThen(CameraMoveTime, () =>
        {
            _panelController.SetPanelActive(PanelName.Main);
            // Also hides the faction logo that Select left showing.
            _logoController.ActivateLogo(LogoName.Main);
        });
    }

    public void OnStartNewGame() => LeaveFor(CameraName.StartNewGame);

    /// <summary>Leaves the saved progress alone: this menu has no say in it.</summary>
    public void PrepareNewPlayerProgress() { }

    /// <summary>
    /// Leaves no panel shown, so a caller that wants one must bring it up itself.
    /// </summary>
    private void LeaveFor(CameraName camera)
    {
        _cameraController.SetPriority(camera);
        _panelController.DeactivateAllPanels();
    }

    private void ShowOnly(PanelName panel)
    {
        _panelController.DeactivateAllPanels();
        _panelController.SetPanelActive(panel);
    }

    private void Select(Faction faction, LogoName logo)
    {
        _newGameFactionSelected = faction;
        _logoController.ActivateLogo(logo);
        _panelController.SetFactionText(_newGameFactionSelected);
        _rightPanelController.SelectFaction(_newGameFactionSelected);
    }
}
