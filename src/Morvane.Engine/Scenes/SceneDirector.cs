namespace Morvane.Engine.Scenes;

/// <summary>Changes scenes. Loads happen at the start of a frame, in the order in which they were asked for.</summary>
public static class SceneDirector
{
    private static readonly Queue<SceneLoad> Pending = [];
    private static IReadOnlyDictionary<string, Action<SceneObject>> _scenes = null!;
    private static bool _isCreatingScene;

    static SceneDirector() => RunState.OnReset(() =>
    {
        Pending.Clear();
        (ActiveScene, _isCreatingScene, IsAbandoningScene) = ("", false, false);
    });

    public static string ActiveScene { get; private set; } = "";

    internal static bool IsAbandoningScene { get; private set; }

    /// <summary>Asked for while a scene is being created, this drops the rest of that scene.</summary>
    public static void Load(string name)
    {
        LoadInBackground(name);
        IsAbandoningScene = _isCreatingScene;
    }

    /// <summary>The current scene runs on until the load's turn comes.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        if (!_scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        var load = new SceneLoad(name);
        Pending.Enqueue(load);
        return load;
    }

    internal static void Define(IReadOnlyDictionary<string, Action<SceneObject>> scenes) => _scenes = scenes;

    internal static void RunPendingLoad()
    {
        if (!Pending.TryDequeue(out var load))
            return;

        World.DestroyScene();
        ActiveScene = load.Name;
        var root = new SceneObject(load.Name);
        _scenes[load.Name](root);

        _isCreatingScene = true;
        root.Spawn();
        _isCreatingScene = false;

        if (IsAbandoningScene)
        {
            IsAbandoningScene = false;
            RunPendingLoad();
        }
        else
        {
            World.StartPending();
            Journal.Info($"Scene loaded: {load.Name}");
        }

        load.IsDone = true;
    }
}
