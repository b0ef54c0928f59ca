/*
 * Takes over the target's local rotation on every update, whatever parents the two have.
 */
namespace GameLogic.Other.Components;

/// <summary>Copies another object's local rotation.</summary>
public sealed class LocalRotationReplication : Component
{
    [Authored] internal Transform _target = null!;

    protected override void OnUpdate() => Transform.LocalRotation = _target.LocalRotation;
}
