namespace GameLogic.Other.Components;

/// <summary>Takes another object with it when it is destroyed.</summary>
public sealed class ObjectDestroyer : Component
{
    [Authored] internal SceneObject _objectToDestroy = null!;

    protected override void OnDestroyed() => _objectToDestroy.Destroy();
}
