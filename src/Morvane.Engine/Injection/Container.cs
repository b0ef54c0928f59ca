namespace Morvane.Engine.Injection;

/// <summary>Fills the fields marked <see cref="InjectAttribute"/>. A field of type <see cref="Container"/> gets the container itself.</summary>
public sealed class Container
{
    private readonly Dictionary<Type, Binding> _bindings = [];

    public Container() => _bindings[typeof(Container)] = new(() => this, isShared: true);

    /// <summary>One instance for everybody, made at its first use.</summary>
    public void BindShared<T>() where T : class, new() => _bindings.Add(typeof(T), new(() => new T(), isShared: true));

    /// <summary>A new instance for each field that asks.</summary>
    public void BindPerInjection<T>() where T : class, new() => _bindings.Add(typeof(T), new(() => new T(), isShared: false));

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T), asker: null);

    /// <summary>Fields that already hold a value keep it, so injecting twice changes nothing.</summary>
    public T Inject<T>(T target) where T : class
    {
        var plan = InjectionPlan.Of(target.GetType());
        foreach (var field in plan.Fields)
        {
            if (field.GetValue(target) is null)
                field.SetValue(target, Resolve(field.FieldType, target));
        }

        foreach (var handler in plan.Handlers)
            handler.Invoke(target, null);
        return target;
    }

    /// <summary>Injects every component on an object and below it, active or not.</summary>
    public void InjectTree(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
            Inject(root.Components[i]);
        for (var i = 0; i < root.Transform.Children.Count; i++)
            InjectTree(root.Transform.Children[i].SceneObject);
    }

    private object Resolve(Type type, object? asker)
    {
        if (!_bindings.TryGetValue(type, out var binding))
            throw new InvalidOperationException($"{asker?.GetType().Name ?? "A caller"} needs {type.Name}, which is not bound.");
        if (binding.Shared is { } shared)
            return shared;

        // Remembered before it is injected, so that shared instances may need each other.
        var instance = binding.Make();
        if (binding.IsShared)
            binding.Shared = instance;
        return Inject(instance);
    }

    private sealed class Binding(Func<object> make, bool isShared)
    {
        public Func<object> Make => make;

        public bool IsShared => isShared;

        public object? Shared { get; set; }
    }
}
