namespace GameLogic.UI.General.Tutorial;

/// <summary>A lesson that stops the game while it is read, and never leaves it stopped with nothing to press.</summary>
public abstract class TutorialPopup : Popup
{
    private const float StopDelay = 0.4f;

    [Authored] internal Label _tutorialText = null!;

    [Inject] private readonly BlackoutWatch _blackoutWatch = null!;

    private Action? _callback;
    private bool _isGameStopped;

    /// <summary>Ignored while the game still runs. If something else stopped it, this window's own turn would never come.</summary>
    public void OnContinueClick()
    {
        if (_isGameStopped || Clock.Scale == 0)
            Close(_callback + ResumeGame);
    }

    protected void Open(string message, Action? callback)
    {
        (_tutorialText.Text, _callback) = (message, callback);
        StartRoutine(StopGame());
    }

    // The factory makes lessons without injection.
    protected override void OnCreated() => InjectProvider.Instance.Inject(this);

    // A change of scene can take the window away unanswered.
    protected override void OnDestroyed()
    {
        if (_isGameStopped)
            ResumeGame();
    }

    private IEnumerator<Wait> StopGame()
    {
        yield return Wait.Seconds(StopDelay);

        // A blackout covers the window and waits in game time.
        while (_blackoutWatch.IsAwaited)
            yield return Wait.Frame;

        TimeExtensions.PauseGame();
        _isGameStopped = true;
        GameAudio.MuteBattleSounds();
    }

    private void ResumeGame()
    {
        _isGameStopped = false;
        TimeExtensions.ResumeGame();
        GameAudio.UnmuteBattleSounds();
    }
}
