namespace Morvane.Engine.Navigation;

/// <summary>Ground that agents keep off: a circle, a box turned with its object, or a box with round corners. It does not move while enabled.</summary>
public sealed class NavObstacle : Tracked<NavObstacle>
{
    public float Radius { get; init; }

    /// <summary>The box's extent along its object's x and z.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Changes whenever an obstacle comes or goes.</summary>
    internal static int Revision { get; private set; }

    internal Footprint Footprint
    {
        get
        {
            var scale = Vector2.Abs(Transform.Scale.Ground());
            return new(Transform.Position.Ground(), Transform.Forward.Ground().Normalized(), Size / 2 * scale, Radius * scale.X);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Revision++;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Revision++;
    }
}
