namespace Morvane.Engine.Collisions;

/// <summary>Rays and triggers. A collider that jumps far is found at its new place from the end of that frame's movement on.</summary>
public static class Physics
{
    private const float LongestRay = 3000;

    private static readonly List<Collider> Candidates = [];
    private static readonly List<(Collider Trigger, Collider Solid, bool IsEntry)> Changes = [];
    private static readonly List<Collider> Triggers = [];
    private static ColliderGrid _grid = null!;

    static Physics() => RunState.OnReset(() =>
    {
        _grid = new();
        Triggers.Clear();
    });

    /// <summary>The nearest solid collider on the ray, of those on a layer of the mask. Rays pass through triggers.</summary>
    public static bool Raycast(Ray ray, float length, int layerMask, out RayHit hit)
    {
        length = MathF.Min(length, LongestRay);
        _grid.Gather(ray.Origin, ray.At(length), 0, layerMask, Candidates);

        Collider? nearest = null;
        foreach (var collider in Candidates)
        {
            if (collider.Meets(ray, length, out var distance) && (nearest is null || distance < length))
                (nearest, length) = (collider, distance);
        }

        hit = nearest is null ? default : new(nearest, ray.At(length), nearest.NormalAt(ray.At(length)), length);
        return nearest is not null;
    }

    /// <summary>On every layer, and as far as anything is seen.</summary>
    public static bool Raycast(Ray ray, out RayHit hit) => Raycast(ray, LongestRay, Layers.All, out hit);

    internal static void Admit(Collider collider)
    {
        if (!collider.IsTrigger)
            _grid.Add(collider);
        else if (!Triggers.Contains(collider))
            Triggers.Add(collider);
    }

    internal static void ReportContacts()
    {
        _grid.File(Collider.Running);
        Triggers.RemoveAll(static trigger => !trigger.IsActiveAndEnabled);
        foreach (var trigger in Triggers)
            FindChanges(trigger);

        // Exits first, so that a listener who moves from one trigger to the next ends up in the next.
        Report(isEntry: false);
        Report(isEntry: true);
        Changes.Clear();
    }

    private static void FindChanges(Collider trigger)
    {
        var contacts = trigger.Contacts ??= [];
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            if (contacts[i].IsActiveAndEnabled && Overlap(trigger, contacts[i]))
                continue;

            Changes.Add((trigger, contacts[i], false));
            contacts.RemoveAt(i);
        }

        _grid.Gather(trigger.WorldCenter, trigger.WorldCenter, trigger.Reach, Layers.All, Candidates);
        foreach (var solid in Candidates)
        {
            if (solid is TerrainCollider || solid.SceneObject == trigger.SceneObject || !Overlap(trigger, solid) || contacts.Contains(solid))
                continue;

            Changes.Add((trigger, solid, true));
            contacts.Add(solid);
        }
    }

    // Projecting from one convex shape onto the other and back closes in on their nearest points.
    private static bool Overlap(Collider trigger, Collider solid)
    {
        var onSolid = solid.ClosestPoint(trigger.ClosestPoint(solid.ClosestPoint(trigger.WorldCenter)));
        return Vector3.DistanceSquared(trigger.ClosestPoint(onSolid), onSolid) < 1e-6f;
    }

    private static void Report(bool isEntry)
    {
        foreach (var change in Changes)
        {
            if (change.IsEntry != isEntry || !change.Trigger.IsActiveAndEnabled || !change.Solid.Exists())
                continue;

            Tell(change.Trigger.SceneObject, change.Solid, isEntry);
            Tell(change.Solid.SceneObject, change.Trigger, isEntry);
        }
    }

    private static void Tell(SceneObject sceneObject, Collider other, bool isEntry)
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is not ITriggerListener listener)
                continue;

            Guard.Run((listener, other), isEntry
                ? static contact => contact.listener.OnTriggerEnter(contact.other)
                : static contact => contact.listener.OnTriggerExit(contact.other));
        }
    }
}
