namespace GameLogic.UI.Scenes.Battle.InfoView;

/// <summary>Stops the game and opens the pause window.</summary>
public sealed class BattleInfoPauseButton : Component
{
    [Authored] internal SceneObject _pauseWindow = null!;

    public void OnClick()
    {
        // The way out of the scene has begun, and a stopped clock would hold it up.
        if (BlackoutView.IsAwaited)
            return;

        TimeExtensions.PauseGame();
        GameAudio.MuteBattleSounds();
        _pauseWindow.SetActive(true);
    }
}
