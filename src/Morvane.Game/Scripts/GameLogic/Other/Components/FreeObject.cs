namespace GameLogic.Other.Components;

/// <summary>Leaves its parent, keeping its place in the world.</summary>
public sealed class FreeObject : Component
{
    protected override void OnStarted() => Transform.SetParent(null);
}
