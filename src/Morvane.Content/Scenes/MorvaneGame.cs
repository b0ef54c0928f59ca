/*
 * Hands the engine one GameDefinition that holds every scene as a name and a build action. The
 * table is keyed by SceneName, and Definition turns the keys into strings and wraps each builder
 * with WithBootstrapper, so no scene in it can start without the bootstrapper. A scene that is not
 * in the table is unknown to the definition.
 */
namespace Morvane.Content.Scenes;

/// <summary>The whole game, as the engine is given it.</summary>
public static class MorvaneGame
{
    private static readonly Dictionary<SceneName, Action<SceneObject>> Scenes = new()
    {
        [SceneName.Bootstrap] = BootstrapScene.Build,
        [SceneName.Main] = Legacy.MainScene.Build,
        [SceneName.GameIntro] = IntroScene.Build,
        [SceneName.LoadingScreen] = LoadingScene.Build,
        [SceneName.EllariBattlefield] = root => BattlefieldScene.Build(root, SceneName.EllariBattlefield),
        [SceneName.DrakhinsBattlefield] = root => BattlefieldScene.Build(root, SceneName.DrakhinsBattlefield),
        [SceneName.XordsBattlefield] = root => BattlefieldScene.Build(root, SceneName.XordsBattlefield),
        [SceneName.Army] = ArmyScene.Build,
        [SceneName.WorldMap] = WorldMapScene.Build,
    };

    public static GameDefinition Definition => field ??= new()
    {
        Version = typeof(MorvaneGame).Assembly.GetName().Version!.ToString(3),
        Scenes = Scenes.ToDictionary(scene => scene.Key.ToString(), scene => WithBootstrapper(scene.Value)),
        Icon = Icons.Crown,
        FirstScene = nameof(SceneName.GameIntro),
        LayerNames = GameLayers.Names,
        BeforeFirstScene = GameAnalytics.Activate,
    };

    /// <summary>The bootstrapper comes first, so that it can turn a run back before anything asks to be injected.</summary>
    public static Action<SceneObject> WithBootstrapper(Action<SceneObject> build) => root =>
    {
        root.Add<GameBootstrapper>();
        build(root);
    };
}
