/*
 * Ends the battle, loads the world map and starts at most one follow-up there. Perform notes what
 * kind of battle it was, resets the level data and tears the battle down; LoadMap runs after that,
 * and OnMapLoaded chooses by the noted flags. The first case that applies wins: the shop after a
 * test battle, the map tutorial, the next chapter, then the capture celebration.
 */
namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Leaves the battle for the world map, and shows there whatever is due.</summary>
public sealed class BackToMapBattleCommand
{
    private const float ShopDelay = 0.1f;
    private const float ArrivalDelay = 1;
    private const float CaptureSoundVolume = 0.6f;
    /// <summary>
    /// Both numbers are indexes into TutorialTexts, which therefore needs at least eleven entries.
    /// </summary>
    private const int PointsText = 2;
    private const int BubblesText = 10;

    [Inject] private readonly StartGraphicsQualityCorrectionCommand _startGraphicsQualityCorrectionCommand = null!;
    [Inject] private readonly MoveOnToTheNextChapterCommand _moveOnToTheNextChapterCommand = null!;
    [Inject] private readonly ShowNextChapterDialogCommand _showNextChapterDialogCommand = null!;
    [Inject] private readonly FinishBattleCommand _finishBattleCommand = null!;
    [Inject] private readonly LevelGameData _levelData = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly Battle _battle = null!;

    /// <summary>
    /// These three carry the answers past the reset of the level data to OnMapLoaded.
    /// </summary>
    private bool _isTestHeroBattle;
    private bool _isLastStep;
    private bool _isWin;

    private static string[] TutorialTexts => StaticProvider.Data.TutorialStaticData.TutorialTexts;

    public void Perform(bool isWin = false)
    {
        if (!_battle.IsAlive)
            return;

        (_isWin, _isTestHeroBattle) = (isWin, _levelData.IsTestHeroBattle);
        // Must be worked out before the reset below, because it reads the battle type and point
        // from the level data. A test battle skips the lookup of a map point.
        _isLastStep = !_isTestHeroBattle && IsLastStep();
        _levelData.ResetToDefault();
        _finishBattleCommand.Perform().Then(LoadMap, null);
    }

    private static void CelebrateCapture()
    {
        UIFactory.CreateTerritoryCapturedAnim();
        GameAudio.Instance.PlaySound(SoundSlot.Milestone, CaptureSoundVolume);
    }

    /// <summary>
    /// Relies on the win having already stored its step: with three battles at a point, the third
    /// win stores 3, and 3 == 3. It looks at saved progress alone, so OnMapLoaded also asks for a
    /// win.
    /// </summary>
    private bool IsLastStep()
    {
        if (_battle.BattleTutorial.IsActive || _levelData.BattleType == BattleType.Defence || _levelData.IsAdminBattle)
            return false;

        var point = _progress.Data.GetMapPoint(_levelData.PointID);
        return point.CompletedStep == point.GetStaticData().Battle.BattlesCount;
    }

    private void LoadMap()
    {
        _sceneLoader.Load(SceneName.WorldMap, OnMapLoaded);
        GameAudio.Instance.PlayBackground(AssetProvider.Data.AudioAssetData.BackgroundMusic.GetRandomWorldMapClip(), randomStart: true);
    }

    // The waits end with the map's scene, in case the player is quick to leave it.
    private void OnMapLoaded()
    {
        // Goes first, so a test battle leads back to the shop even when a tutorial or chapter is
        // due. The shop is skipped if it has no instance when the wait ends.
        if (_isTestHeroBattle)
            CoroutineRunner.WaitThisSceneThen(ShopDelay, () => GameShop.Instance?.OpenShop(ShopWindow.LastActiveItemID));
        else if (_progress.Data.IsTutorialFlagOn(TutorialFlagID.WorldMapPoints))
            CoroutineRunner.WaitThisSceneThen(ArrivalDelay, StartMapTutorial);
        else if (_moveOnToTheNextChapterCommand.Perform(WorldMapTacticCamera.UnblockTouch))
            WorldMapTacticCamera.BlockTouch();
        else if (_isWin && _isLastStep)
            CoroutineRunner.WaitThisSceneThen(ArrivalDelay, CelebrateCapture);
    }

    /// <summary>
    /// Touch stays blocked through the first window, the chapter dialog, if there is one, and the
    /// second window, whose callback releases it.
    /// </summary>
    private void StartMapTutorial()
    {
        WorldMapTacticCamera.BlockTouch();
        UIFactory.CreateTutorialWindow(TutorialTexts[PointsText], 0, () =>
        {
            _progress.Data.CompleteTutorialFlag(TutorialFlagID.WorldMapPoints);
            // Saved before the dialog and second window, so quitting during those keeps the flag
            // completed.
            _progress.Save();
            if (!_showNextChapterDialogCommand.Perform(FinishMapTutorial))
                FinishMapTutorial();
        });
    }

    private void FinishMapTutorial() => UIFactory.CreateTutorialWindow(TutorialTexts[BubblesText], 1, () =>
    {
        WorldMapTacticCamera.UnblockTouch();
        _startGraphicsQualityCorrectionCommand.Perform();
    });
}
