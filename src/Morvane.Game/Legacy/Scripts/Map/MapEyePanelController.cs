/*
 * Switches between two states: the panels with the open eye, or the closed eye alone. Each
 * button's click hides that button and shows the other, which leaves the player a way back.
 */
namespace Legacy.Map;

/// <summary>The eye that clears the old map of its panels.</summary>
public sealed class MapEyePanelController : Component
{
    [Authored] internal SceneObject _mainPanel = null!;
    [Authored] internal SceneObject _eyeButton = null!;
    [Authored] internal SceneObject _closedEyeButton = null!;
    [Authored] internal SceneObject _touchPanel = null!;

    public void OnEyeButtonClick() => ShowPanels(false);

    public void OnClosedEyeButtonClick() => ShowPanels(true);

    private void ShowPanels(bool isShown)
    {
        _eyeButton.SetActive(isShown);
        _closedEyeButton.SetActive(!isShown);
        _mainPanel.SetActive(isShown);
        _touchPanel.SetActive(isShown);
    }
}
