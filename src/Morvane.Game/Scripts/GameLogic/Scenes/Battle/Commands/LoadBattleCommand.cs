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
        if (!RefuseEmptyArmy())
            _sceneLoader.LoadWithLoadingScene(_levelData.SceneName, OnLoadingScreenLoaded, OnBattlefieldLoaded);
    }

    /// <summary>
    /// Shows the empty-army notice and answers true when the saved army has no squads. Whoever sets up a battle asks this first,
    /// so that a refused start leaves the set-up of the battle that waits, if any, as it was.
    /// </summary>
    public bool RefuseEmptyArmy()
    {
        if (_progress.Data.PlayerFormationData.Squads.Length > 0)
            return false;

        _uiFactory.CreateNotification("Your army is empty! Add units before starting the battle.", NotificationView.DefaultTimeToShow);
        return true;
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
