/*
 * Keeps one flag and derives both panels and the button's look from it, so that exactly one panel
 * is active after a click.
 */
namespace GameLogic.UI.Scenes.Army.Overview;

/// <summary>Switches between the main panel and the removal mode.</summary>
public sealed class ArmyRemovalOpenButton : TwoLookButton
{
    [Authored] internal SceneObject _mainView = null!;
    [Authored] internal SceneObject _removalView = null!;

    private bool _isActive;

    public void OnClick()
    {
        _isActive = !_isActive;
        _mainView.SetActive(!_isActive);
        _removalView.SetActive(_isActive);
        SetLit(_isActive);
    }
}
