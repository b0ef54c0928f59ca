using System.Text.Json;

namespace Morvane.Workbench;

/// <summary>The real game without a window, begun from a saved game of one's choice.</summary>
internal sealed class TestGame : TestHost
{
    public TestGame(GameDefinition game, int seed = 1, Action<string>? prepareFolder = null) : base(game, seed, prepareFolder) { }

    /// <summary>The live record.</summary>
    public ProgressData Progress => Get<Progress>().Data;

    /// <summary>
    /// Opens straight in a scene, as after a return to it but without the story's step. "GameIntro" is the player's own way in.
    /// </summary>
    /// <param name="save">With none, it is a first run.</param>
    /// <param name="scene">Where to open.</param>
    /// <param name="seed">Of the shared random numbers.</param>
    /// <param name="data">Numbers and texts that the rules read in place of the shipped ones; the scenes are still built from those.</param>
    public static TestGame Start(ProgressData? save, SceneName scene = SceneName.WorldMap, int seed = 1, StaticAllData? data = null)
    {
        var game = MorvaneGame.Definition with { FirstScene = scene.ToString() };
        return new TestGame(data is null ? game : Reading(game, data), seed, Storing(save)).InScene(scene);
    }

    /// <summary>Opens in a scene of the caller's own making, which stands in for "Main", with all services and data at hand.</summary>
    public static TestGame Stage(Action<SceneObject> scene, ProgressData? save = null, int seed = 1) =>
        new TestGame(Staging(scene), seed, Storing(save)).InScene(SceneName.Main);

    public static GameDefinition Staging(Action<SceneObject> scene) => MorvaneGame.Definition with
    {
        Scenes = new Dictionary<string, Action<SceneObject>>(MorvaneGame.Definition.Scenes)
        {
            [nameof(SceneName.Main)] = MorvaneGame.WithBootstrapper(scene),
        },
        FirstScene = nameof(SceneName.Bootstrap),
    };

    /// <summary>The content of a store file that holds this text as the progress.</summary>
    public static string StoreOf(string progress) =>
        JsonSerializer.Serialize(new Dictionary<string, string> { [Scripts.Services.Progress.Progress.ProgressKey] = progress });

    /// <summary>A service, a factory, or a new command.</summary>
    public T Get<T>() where T : class => InjectProvider.Instance.Container.Resolve<T>();

    public void WaitForScene(SceneName scene)
    {
        RunUntil(() => SceneDirector.ActiveScene == scene.ToString(), what: $"the scene {scene}");
        Step();
    }

    /// <summary>Quits, and opens again where this run opened, on the same data folder.</summary>
    public TestGame Restart()
    {
        Relaunch();
        Step(3);
        return this;
    }

    private static GameDefinition Reading(GameDefinition game, StaticAllData data)
    {
        var bootstrap = game.Scenes[nameof(SceneName.Bootstrap)];
        return game with
        {
            Scenes = new Dictionary<string, Action<SceneObject>>(game.Scenes)
            {
                [nameof(SceneName.Bootstrap)] = root =>
                {
                    bootstrap(root);
                    root.FindAll<StaticHolder>().Single()._data = data;
                },
            },
        };
    }

    private static Action<string>? Storing(ProgressData? save) =>
        save is null ? null : folder => File.WriteAllText(Path.Combine(folder, "store.json"), StoreOf(save.ToJson()));

    private TestGame InScene(SceneName scene)
    {
        WaitForScene(scene);
        return this;
    }
}
