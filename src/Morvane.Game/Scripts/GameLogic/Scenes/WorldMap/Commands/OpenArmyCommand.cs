namespace GameLogic.Scenes.WorldMap.Commands;

/// <summary>Loads the army scene and starts its music.</summary>
public sealed class OpenArmyCommand
{
    [Inject] private readonly SceneLoader _sceneLoader = null!;

    public void Perform() => _sceneLoader.Load(SceneName.Army, PlayMusic);

    private static void PlayMusic() => GameAudio.Instance.PlayBackground(AssetProvider.Data.AudioAssetData.BackgroundMusic.ArmyClip, true);
}
