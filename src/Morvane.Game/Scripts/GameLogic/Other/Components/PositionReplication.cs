/*
 * Moves its object to the target's position on every update, leaving rotation alone.
 */
namespace GameLogic.Other.Components;

/// <summary>Copies another object's position.</summary>
public sealed class PositionReplication : Component
{
    [Authored] internal Transform _target = null!;

    protected override void OnUpdate() => Transform.Position = _target.Position;
}
