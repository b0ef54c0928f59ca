namespace GameLogic.Other.Components;

/// <summary>Copies the position of the first of several objects that is active.</summary>
public sealed class PositionReplicationByActiveTransform : Component
{
    [Authored] internal Transform[] _targets = [];

    protected override void OnUpdate()
    {
        if (Array.Find(_targets, static target => target.SceneObject.IsActiveInTree) is { } active)
            Transform.Position = active.Position;
    }
}
