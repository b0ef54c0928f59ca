namespace Scripts.Infrastructure.Bootstrapper;

/// <summary>Comes first in every scene, and sends a run through "Bootstrap" whichever scene it opens in.</summary>
public sealed class GameBootstrapper : Component
{
    private static SceneName _targetScene;
    private static bool _isInitialized;

    static GameBootstrapper() => RunState.OnReset(() => (_targetScene, _isInitialized) = (SceneName.Main, false));

    protected override void OnCreated()
    {
        var scene = Enum.Parse<SceneName>(SceneDirector.ActiveScene);
        if (scene == SceneName.Bootstrap || _isInitialized)
            return;

        _targetScene = scene;
        SceneLoader.LoadScene(SceneName.Bootstrap);
    }

    protected override void OnStarted()
    {
        if (_isInitialized)
            return;

        SceneLoader.LoadScene(_targetScene);
        _isInitialized = true;
    }
}
