namespace GameLogic.UI.Scenes.Battle.InfoView;

/// <summary>Stops the game and opens the pause window.</summary>
public sealed class BattleInfoPauseButton : Component
{
    [Authored] internal SceneObject _pauseWindow = null!;

    [Inject] private readonly BlackoutWatch _blackoutWatch = null!;

    public void OnClick()
    {
        // The way out of the scene has begun, and a stopped clock would hold it up.
        if (_blackoutWatch.IsAwaited)
            return;

        TimeExtensions.PauseGame();
        GameAudio.MuteBattleSounds();
        _pauseWindow.SetActive(true);
    }

    protected override void OnCreated() => InjectProvider.Instance.Inject(this);
}
