/*
 * Chains two confirmation windows: a yes to the first opens the second, and only a yes to that
 * deletes the progress and quits. No cancel action is given at either step, so a refusal changes
 * nothing here.
 */
namespace GameLogic.UI.General.Settings;

/// <summary>Asks twice, then deletes the progress and quits.</summary>
public sealed class SettingsDeleteDataView : Component
{
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    public void OnDeleteDataClick() => _uiFactory.CreateConfirmationWindow("Are you sure you want to delete your progress?", AskAgain);

    protected override void OnStarted() => InjectProvider.Instance.Inject(this);

    private void AskAgain() => _uiFactory.CreateConfirmationWindow(
        "Are you absolutely sure you want to delete your progress? This action cannot be undone.", Delete);

    private void Delete()
    {
        _progress.Delete();
        Machine.Quit();
    }
}
