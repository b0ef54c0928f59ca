namespace Morvane.Engine.Navigation;

/// <summary>Walks its object to a destination, round obstacles and other agents. The object's height is left alone.</summary>
public sealed class NavAgent : Tracked<NavAgent>
{
    // Larger bodies brush past walls, so that any gap an army can use lets its titans through too.
    private const float LargestWallRadius = 3;

    private const float SecondsToFullSpeed = 0.25f;

    internal Route Route { get; } = new();

    public float Radius { get; set; } = 1;

    public float Speed { get; set; } = 5;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 240;

    /// <summary>It turns its object the way it walks.</summary>
    public bool TurnsItself { get; set; } = true;

    /// <summary>It passes through other agents, and they through it.</summary>
    public bool IgnoresCrowd { get; init; }

    /// <summary>It stands its ground, and keeps its destination for later.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Zero at rest, even while others push it.</summary>
    public Vector3 Velocity => Stride.AtHeight(0);

    public bool IsOnField => NavField.Current?.Contains(Transform.Position) ?? false;

    /// <summary>It has a destination, and has neither arrived nor settled for a place near it.</summary>
    public bool HasDestination => Route.IsActive;

    internal Vector2 Stride { get; private set; }

    internal bool IsWalking => Route.IsActive && !IsStopped && Speed > 0;

    internal float WallRadius => MathF.Min(Radius, LargestWallRadius);

    public void SetDestination(Vector3 destination) => Route.Begin(destination.Ground());

    /// <summary>Shifts the object at once, sliding along walls.</summary>
    public void Move(Vector3 offset) => Place(NavField.Current?.Map.PushOut((Transform.Position + offset).Ground(), WallRadius) ?? (Transform.Position + offset).Ground());

    /// <summary>Puts the object on the free ground nearest to a point, and forgets the destination.</summary>
    public void Warp(Vector3 position)
    {
        var back = (Transform.Position - position).Ground();
        Place(NavField.Current?.Map.NearestFree(position.Ground(), WallRadius, back) ?? position.Ground());
        Route.End();
        Stride = default;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stride = default;
    }

    internal void Place(Vector2 position) => Transform.Position = position.AtHeight(Transform.Position.Y);

    internal void Accelerate(Vector2 wanted, float seconds) =>
        Stride = IsWalking ? (Stride + (wanted - Stride).AtMost(Speed / SecondsToFullSpeed * seconds)).AtMost(Speed) : default;

    internal void Face(Vector2 direction, float seconds)
    {
        var yaw = Rotations.YawOf(Transform.Forward);
        var turn = Scalar.AngleBetween(yaw, Rotations.YawOf(direction.AtHeight(0)));
        if (MathF.Abs(turn) > 0.5f)
            Transform.Rotation = Rotations.Yaw(Scalar.MoveTowards(yaw, yaw + turn, AngularSpeed * seconds));
    }
}
