namespace Scripts.Infrastructure.SceneLoading;

/// <summary>Makes every scene change. Its callbacks run once the new scene has started.</summary>
public sealed class SceneLoader
{
    [Inject] private readonly CoroutineRunner _coroutineRunner = null!;
    [Inject] private readonly BlackoutWatch _blackoutWatch = null!;

    /// <summary>The immediate load, for start-up only.</summary>
    public static void LoadScene(SceneName scene) => SceneDirector.Load(scene.ToString());

    public void LoadWithoutBlackout(SceneName nextScene, Action? onLoaded = null) =>
        _coroutineRunner.StartCoroutine(LoadInBackground(nextScene.ToString(), onLoaded));

    public void Load(SceneName nextScene, Action? onLoaded = null)
    {
        // A pause belongs to the scene that is left, and the blackout waits in game time.
        TimeExtensions.ResumeGame();
        var blackout = BlackoutView.Show(_blackoutWatch);

        // A blackout goes with its scene, but asking for the active scene changes none.
        blackout.Then(() => LoadWithoutBlackout(nextScene, blackout.SceneObject.Destroy + onLoaded));
    }

    public void LoadWithLoadingScene(SceneName nextScene, Action? onLoadingScreenLoaded, Action? onSceneLoaded)
    {
        TimeExtensions.ResumeGame();
        BlackoutView.Show(_blackoutWatch).Then(() => Load(SceneName.LoadingScreen, WaitOnLoadingScreen));

        void WaitOnLoadingScreen()
        {
            onLoadingScreenLoaded?.Invoke();
            _coroutineRunner.WaitThen(StaticProvider.Data.LoadingScreenStaticData.LoadingScreenTimeout, LeaveLoadingScreen);
        }

        void LeaveLoadingScreen() => BlackoutView.Show(_blackoutWatch).Then(() => Load(nextScene, onSceneLoaded));
    }

    private static IEnumerator<Wait> LoadInBackground(string scene, Action? onLoaded)
    {
        if (SceneDirector.ActiveScene != scene)
        {
            var load = SceneDirector.LoadInBackground(scene);
            while (!load.IsDone)
                yield return Wait.Frame;
        }

        onLoaded?.Invoke();
    }
}
