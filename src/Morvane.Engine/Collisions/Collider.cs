namespace Morvane.Engine.Collisions;

/// <summary>A shape that rays meet or, as a trigger, that reports the solid shapes inside it. It follows its object's scale.</summary>
public abstract class Collider : Tracked<Collider>
{
    public bool IsTrigger { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The solid colliders inside a trigger.</summary>
    internal List<Collider>? Contacts { get; set; }

    /// <summary>The last query that visited this, so that a collider in several cells is tested once.</summary>
    internal int LastQuery { get; set; }

    internal Vector3 WorldCenter => Center == default ? Transform.Position : Transform.ToWorld(Center);

    /// <summary>How far the shape reaches from its centre along the ground.</summary>
    internal abstract float Reach { get; }

    /// <summary>A ray that starts inside meets the shape at once.</summary>
    internal abstract bool Meets(in Ray ray, float length, out float distance);

    internal abstract Vector3 NormalAt(Vector3 surfacePoint);

    /// <summary>The point itself where it lies inside.</summary>
    internal abstract Vector3 ClosestPoint(Vector3 point);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Physics.Admit(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Contacts = null;
    }
}
