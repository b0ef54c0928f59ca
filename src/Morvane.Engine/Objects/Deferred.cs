namespace Morvane.Engine.Objects;

/// <summary>Builds the rest of its object when that is first active, so that what is never shown is never made.</summary>
public sealed class Deferred(Action<SceneObject> build) : Component
{
    protected override void OnCreated() => build(SceneObject);
}
