/*
 * Copies its flag from the progress at start; each click flips the copy, writes it back, saves and
 * updates the view. A subclass only has to name the flag.
 */
namespace GameLogic.UI.General.Settings;

/// <summary>The switch of one setting, which is saved with every click.</summary>
public abstract class SettingsToggleView(SettingsFlagID setting) : Component
{
    [Authored] internal SceneObject _activeView = null!;
    [Authored] internal SceneObject _inactiveView = null!;

    [Inject] private readonly Progress _progress = null!;

    private bool _isActive;

    public void OnButtonClick()
    {
        _isActive = !_isActive;
        _progress.Data.SetSettingsFlag(setting, _isActive);
        _progress.Save();
        ChangeView(_isActive);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _isActive = _progress.Data.IsSettingsFlagOn(setting);
        ChangeView(_isActive);
    }

    /// <summary>
    /// Runs at start as well as after each click, so an override also receives the stored state; it
    /// must call the base to keep just one of the two objects active.
    /// </summary>
    protected virtual void ChangeView(bool isActive)
    {
        _activeView.SetActive(isActive);
        _inactiveView.SetActive(!isActive);
    }
}
