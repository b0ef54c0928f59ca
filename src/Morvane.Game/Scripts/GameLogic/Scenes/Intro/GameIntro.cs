/*
 * Waits for the intro time and then chooses the first scene. LoadGameScene starts the first battle
 * while its tutorial flag is on, and otherwise loads the world map with music. Once the map has
 * loaded, OnMapLoaded either moves on to the next chapter or opens a random shop item.
 */
namespace GameLogic.Scenes.Intro;

/// <summary>Shows the title for a moment, then sends a new player into the first battle and everybody else to the map.</summary>
public sealed class GameIntro : Component
{
    [Authored] internal float _introTime;

    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;
    [Inject] private readonly StartFirstBattleCommand _startFirstBattleCommand = null!;
    [Inject] private readonly MoveOnToTheNextChapterCommand _moveOnToTheNextChapterCommand = null!;
    [Inject] private readonly StartGraphicsQualityCorrectionCommand _startGraphicsQualityCorrectionCommand = null!;
    [Inject] private readonly OpenRandomShopItemCommand _openRandomShopItemCommand = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        GameNotification.Init();
        // Injection comes first, because LoadGameScene needs the injected progress and commands.
        CallLater(_introTime, LoadGameScene);
    }

    private void LoadGameScene()
    {
        // The flag stays on until the lesson is completed, so a player who has not got that far
        // starts here again.
        if (_progress.Data.IsTutorialFlagOn(TutorialFlagID.FirstBattle))
        {
            _startFirstBattleCommand.Perform();
            return;
        }

        _sceneLoader.LoadWithoutBlackout(SceneName.WorldMap, OnMapLoaded);
        GameAudio.Instance.PlayBackground(AssetProvider.Data.AudioAssetData.BackgroundMusic.GetRandomWorldMapClip(), true);
    }

    private void OnMapLoaded()
    {
        // The command's result picks the branch. It is handed UnblockTouch as a callback, the
        // counterpart of the BlockTouch below.
        if (!_moveOnToTheNextChapterCommand.Perform(WorldMapTacticCamera.UnblockTouch))
        {
            _openRandomShopItemCommand.Perform();
            return;
        }

        // Touch is blocked only when the chapter command returns true; on the shop path it is left
        // alone.
        WorldMapTacticCamera.BlockTouch();
        _startGraphicsQualityCorrectionCommand.Perform();
    }
}
