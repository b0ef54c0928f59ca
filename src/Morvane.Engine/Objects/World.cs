/*
 * Holds the live roots, and the queues and lists that carry components from start to destruction.
 * A component is queued when enabled before its start, joins the update lists in RunStart, and
 * drops out of them in the first pass after it is destroyed. Doom only queues; DestroyDoomed does
 * the work. All of this state is static and is emptied by the RunState reset.
 */
namespace Morvane.Engine.Objects;

/// <summary>All live objects, and the passes that a frame makes over them.</summary>
public static class World
{
    private static readonly List<SceneObject> LiveRoots = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly List<Component> Updating = [];
    private static readonly List<Component> LateUpdating = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly PriorityQueue<SceneObject, float> DoomedLater = new();

    static World() => RunState.OnReset(() =>
    {
        LiveRoots.Clear();
        Unstarted.Clear();
        Updating.Clear();
        LateUpdating.Clear();
        DoomedObjects.Clear();
        DoomedComponents.Clear();
        DoomedLater.Clear();
    });

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => LiveRoots;

    /// <summary>Every component of a type, active or not. It walks the whole world, so it is not for every frame.</summary>
    public static T[] FindAll<T>() where T : class => [.. LiveRoots.SelectMany(root => root.FindAll<T>())];

    internal static void SetRoot(SceneObject sceneObject, bool isRoot)
    {
        // Removal needs the object to be in the list, which SetLiveRoot ensures by calling only on
        // a change.
        if (isRoot)
            LiveRoots.Add(sceneObject);
        else
            LiveRoots.RemoveAt(LiveRoots.LastIndexOf(sceneObject)); // The short-lived are near the end.
    }

    /// <summary>
    /// Switching off and on before the start queues a component twice; RunStart ignores the second
    /// entry.
    /// </summary>
    internal static void QueueStart(Component component) => Unstarted.Enqueue(component);

    internal static void Subscribe(Component component, Overrides overrides)
    {
        if (overrides.Update)
            Updating.Add(component);
        if (overrides.LateUpdate)
            LateUpdating.Add(component);
    }

    internal static void Doom(SceneObject sceneObject) => DoomedObjects.Enqueue(sceneObject);

    internal static void Doom(SceneObject sceneObject, float time) => DoomedLater.Enqueue(sceneObject, time);

    internal static void Doom(Component component) => DoomedComponents.Enqueue(component);

    internal static void StartPending()
    {
        // Also starts what the start callbacks enqueue. A component inactive by now is dropped,
        // and queues again when next enabled.
        while (Unstarted.TryDequeue(out var component))
            component.RunStart();
    }

    internal static void Update() => Pass(Updating, isLate: false);

    internal static void LateUpdate() => Pass(LateUpdating, isLate: true);

    internal static void DestroyDoomed()
    {
        // Due objects move to the queue drained below, so they go in this same call.
        while (DoomedLater.TryPeek(out var sceneObject, out var time) && (time <= Clock.Now || sceneObject.IsDestroyed))
            Doom(DoomedLater.Dequeue());
        while (DoomedComponents.TryDequeue(out var component))
            component.SceneObject.RemoveNow(component);
        while (DoomedObjects.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    /// <summary>Destroys all but the persistent objects, and whatever those leave behind as they go.</summary>
    internal static void DestroyScene()
    {
        // Searched afresh each round, newest first, because destroy callbacks may change the
        // roots.
        while (LiveRoots.FindLast(root => !root.IsPersistent) is { } root)
            root.DestroyNow();
    }

    private static void Pass(List<Component> components, bool isLate)
    {
        var kept = 0;
        // Count is read each round, so a component subscribed during the pass still gets its turn
        // in it.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
                continue;

            // Closes gaps in order: if the second of three is destroyed, the third moves from
            // index 2 to 1, kept ends at 2, and the last slot is cut below.
            if (kept++ != i)
                components[kept - 1] = component;
            if (!component.IsActiveAndEnabled)
                continue;

            try
            {
                if (isLate)
                    component.RunLateUpdate();
                else
                    component.RunUpdate();
            }
            catch (Exception exception)
            {
                Journal.Exception(exception);
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
