namespace GameLogic.UI.General.TopPanel;

/// <summary>The player's level, as it was when the scene began.</summary>
public sealed class TopPanelPlayerLevelView : Component
{
    [Authored] internal Label _levelText = null!;

    [Inject] private readonly Progress _progress = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _levelText.Text = $"Level {_progress.Data.PlayerLevel}";
    }
}
