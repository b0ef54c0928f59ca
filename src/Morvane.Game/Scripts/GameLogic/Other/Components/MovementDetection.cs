/*
 * Compares the ground position on each update with the last one stored, and sets IsMoving.
 */
namespace GameLogic.Other.Components;

/// <summary>Tells whether its object is moving over the ground.</summary>
public sealed class MovementDetection : Component
{
    private const float SpeedThreshold = 0.01f;

    private Vector3 _lastPosition;

    public bool IsMoving { get; private set; }

    protected override void OnStarted() => _lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        IsMoving = Transform.Position.GroundDistanceSquared(_lastPosition) > SpeedThreshold * Clock.Delta;
        // Storing the position only on movement lets a slow drift add up until it counts.
        if (IsMoving)
            _lastPosition = Transform.Position;
    }
}
