/*
 * Lends plain objects a component to run routines on. The instance methods share one persistent
 * engine, while each static call makes an object of its own in the current scene.
 */
namespace Scripts.Infrastructure.CoroutineRunning;

/// <summary>Runs the routines of plain objects: across scene loads, or, in the static forms, until the current scene ends.</summary>
public sealed class CoroutineRunner
{
    private CoroutineEngine? _engine;

    /// <summary>
    /// Made on first use, so a runner that starts nothing adds no object.
    /// </summary>
    private CoroutineEngine Engine => _engine ??= PersistentObject.With<CoroutineEngine>(nameof(CoroutineRunner));

    public static Routine StartSceneCoroutine(IEnumerator<Wait> routine) => CreateSceneEngine().StartRoutine(routine);

    public static Routine WaitThisSceneThen(float seconds, Action? callback) =>
        CreateSceneEngine().CallLater(seconds, () => callback?.Invoke());

    public Routine StartCoroutine(IEnumerator<Wait> routine) => Engine.StartRoutine(routine);

    /// <summary>
    /// Null is accepted, so callers need not check whether they ever started a routine.
    /// </summary>
    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public Routine WaitThen(float seconds, Action? callback) => Engine.CallLater(seconds, () => callback?.Invoke());

    private static CoroutineEngine CreateSceneEngine() => SceneObject.Create("SceneCoroutineRunner").Add<CoroutineEngine>();
}
