namespace GameLogic.UI.Scenes.Army.Overview;

/// <summary>Leaves for the world map, where the story goes on.</summary>
public sealed class ArmyFormationGoToWorldMapButton : Component
{
    [Inject] private readonly MoveOnToTheNextChapterCommand _moveOnToTheNextChapterCommand = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;

    public void OnButtonClick() => _sceneLoader.Load(SceneName.WorldMap, OnMapLoaded);

    protected override void OnStarted() => InjectProvider.Instance.Inject(this);

    // This scene is gone by now.
    private void OnMapLoaded()
    {
        GameAudio.Instance.PlayBackground(AssetProvider.Data.AudioAssetData.BackgroundMusic.GetRandomWorldMapClip(), true);
        if (_moveOnToTheNextChapterCommand.Perform(WorldMapTacticCamera.UnblockTouch))
            WorldMapTacticCamera.BlockTouch();
    }
}
