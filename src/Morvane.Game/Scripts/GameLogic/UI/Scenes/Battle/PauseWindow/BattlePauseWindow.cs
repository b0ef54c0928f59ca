/*
 * Offers the ways out of a paused battle and swaps between the menu and the settings. Each way out
 * has to resume the game, since BattleInfoPauseButton stopped the clock when it opened this
 * window.
 */
namespace GameLogic.UI.Scenes.Battle.PauseWindow;

/// <summary>The pause menu of a battle.</summary>
public sealed class BattlePauseWindow : Component
{
    [Authored] internal SceneObject _pauseView = null!;
    [Authored] internal SettingsView _settingsView = null!;

    [Inject] private readonly LoseTheBattleCommand _loseTheBattleCommand = null!;
    [Inject] private readonly RestartBattleCommand _restartBattleCommand = null!;

    /// <summary>
    /// Reverses what the pause button did: window, clock and battle sounds.
    /// </summary>
    public void OnContinueClick()
    {
        SceneObject.SetActive(false);
        TimeExtensions.ResumeGame();
        GameAudio.UnmuteBattleSounds();
    }

    public void OnFallbackClick()
    {
        // Leaving the scene needs a running clock, so the game resumes right after the command.
        _loseTheBattleCommand.Perform(DefeatReason.Surrender, isImmediate: true);
        TimeExtensions.ResumeGame();
    }

    public void OnRestartClick()
    {
        _restartBattleCommand.Perform();
        TimeExtensions.ResumeGame();
    }

    public void OnSettingsClick() => _settingsView.SceneObject.ShowInsteadOf(_pauseView);

    public void OnSettingsCloseClick() => _pauseView.ShowInsteadOf(_settingsView.SceneObject);

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        // The settings view gets the way back as a callback, so closing it leads to the pause
        // menu.
        _settingsView.Init(OnSettingsCloseClick);
    }
}
