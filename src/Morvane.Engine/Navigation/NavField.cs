namespace Morvane.Engine.Navigation;

/// <summary>The flat rectangle, centred on its object, on which a scene's agents walk. A scene runs one at a time.</summary>
public sealed class NavField : Tracked<NavField>
{
    // Path searches beyond this many nodes wait for the next frame, so an order to a whole army is no stall.
    private const int EffortPerFrame = 2500;

    private readonly Crowd _crowd = new();
    private ClearanceMap _map = null!;
    private int _measuredRevision = -1;

    /// <summary>Along x and z.</summary>
    public Vector2 Size { get; init; } = new(140, 200);

    internal static NavField? Current => Running is [var first, ..] ? first : null;

    internal Pathfinder Pathfinder { get; private set; } = null!;

    internal bool MaySearch => Pathfinder.Effort < EffortPerFrame;

    internal ClearanceMap Map
    {
        get
        {
            if (_measuredRevision != NavObstacle.Revision)
            {
                _measuredRevision = NavObstacle.Revision;
                _map.Measure(NavObstacle.Running);
                Pathfinder.Refresh();
            }

            return _map;
        }
    }

    public bool Contains(Vector3 point) => Vector2.Clamp(point.Ground(), _map.Min, _map.Max) == point.Ground();

    /// <summary>The distance from a point to the nearest obstacle or edge, up to a few metres; negative inside an obstacle.</summary>
    public float ClearanceAt(Vector3 point) => Map.At(point.Ground());

    protected override void OnCreated()
    {
        _map = new(Transform.Position.Ground() - Size / 2, Transform.Position.Ground() + Size / 2);
        Pathfinder = new(_map);
    }

    internal static void AdvanceAgents()
    {
        if (Current is not { } field || Clock.Delta == 0)
            return;

        field.Pathfinder.Effort = 0;
        field._crowd.Advance(field, NavAgent.Running, Clock.Delta);
    }
}
