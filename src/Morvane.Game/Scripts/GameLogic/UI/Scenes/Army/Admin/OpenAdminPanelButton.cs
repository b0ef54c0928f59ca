namespace GameLogic.UI.Scenes.Army.Admin;

/// <summary>Counts the taps that ask for the developer panel. It opens nothing: the panel has removed itself by then.</summary>
public sealed class OpenAdminPanelButton : Component
{
    private const int TapsToAsk = 10;

    [Authored] internal ArmyAdminView _panel = null!;

    private int _taps;

    public bool IsPanelAskedFor => _taps >= TapsToAsk && _panel.Exists();

    public void OnButtonClick() => _taps++;

    protected override void OnEnabled() => _taps = 0;
}
