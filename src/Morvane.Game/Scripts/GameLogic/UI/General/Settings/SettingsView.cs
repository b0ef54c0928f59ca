namespace GameLogic.UI.General.Settings;

/// <summary>The settings panel. Volumes are heard at once, and saved when it closes.</summary>
public sealed class SettingsView : Component
{
    [Authored] internal SettingSoundsView _soundsView = null!;
    [Authored] internal SettingsMusicView _musicView = null!;

    [Inject] private readonly Progress _progress = null!;

    private Action? _onClose;

    public void Init(Action? onClose) => _onClose = onClose;

    public void OnCloseClick()
    {
        _soundsView.OnExit();
        _musicView.OnExit();
        _progress.Save();
        _onClose?.Invoke();
    }

    protected override void OnStarted() => InjectProvider.Instance.Inject(this);
}
