namespace Morvane.Engine.Objects;

/// <summary>A recipe for an object tree. Its created steps run only after the whole tree is wired and placed.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A dormant copy, to attach inside another template or to inspect.</summary>
    public SceneObject Build() => build();

    /// <summary>Spawns a copy in the pose that the recipe gave it, relative to <paramref name="parent"/>.</summary>
    public SceneObject Create(Transform? parent = null) => build().Spawn(parent);

    /// <summary>Spawns a copy without a parent. With no <paramref name="rotation"/> it keeps the recipe's.</summary>
    public SceneObject Create(Vector3 position, Quaternion? rotation = null)
    {
        var copy = build();
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation ?? copy.Transform.LocalRotation;
        return copy.Spawn();
    }
}

/// <summary>A template that is known by the <typeparamref name="T"/> on its root.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : Component
{
    /// <summary>The component of a copy that is never spawned: the way to read the template's authored values.</summary>
    public T Prototype => field ??= Build().Get<T>();

    /// <inheritdoc cref="Template.Create(Transform?)"/>
    public new T Create(Transform? parent = null) => base.Create(parent).Get<T>();

    /// <inheritdoc cref="Template.Create(Vector3, Quaternion?)"/>
    public new T Create(Vector3 position, Quaternion? rotation = null) => base.Create(position, rotation).Get<T>();
}
