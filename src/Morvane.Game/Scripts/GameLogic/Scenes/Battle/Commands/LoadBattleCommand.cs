namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Takes the battle that is set up through the loading screen to its battlefield.</summary>
public sealed class LoadBattleCommand
{
    [Inject] private readonly SceneLoader _sceneLoader = null!;
    [Inject] private readonly LevelGameData _levelData = null!;
    [Inject] private readonly PrepareBattleCommand _prepareBattleCommand = null!;
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    public void Perform()
    {
        if (_progress.Data.PlayerFormationData.Squads.Length == 0)
            _uiFactory.CreateNotification("Your army is empty! Add units before starting the battle.", NotificationView.DefaultTimeToShow);
        else
            _sceneLoader.LoadWithLoadingScene(_levelData.SceneName, OnLoadingScreenLoaded, OnBattlefieldLoaded);
    }

    private void OnLoadingScreenLoaded()
    {
        _battle.Create();
        var music = AssetProvider.Data.AudioAssetData.BackgroundMusic.GetBattleClip(_levelData.SceneName, _levelData.LevelID);
        GameAudio.Instance.PlayBackground(music, randomStart: false);
    }

    private void OnBattlefieldLoaded()
    {
        _prepareBattleCommand.Perform();
        if (_levelData.IsTestHeroBattle)
            return;

        _progress.Data.LastBattleScene = _levelData.SceneName;
        _progress.Save();
        _levelData.LevelStartTime = (int)Clock.UnscaledNow;
        BattleAnalytics.ReportLevelStart(_progress.Data, _levelData);
    }
}
