namespace Morvane.Engine.Objects;

/// <summary>A piece of behaviour on a <see cref="Objects.SceneObject"/>. An exception in a callback is logged and the frame goes on.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isCreated;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    /// <summary>A disabled component gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => SceneObject.Find<T>();

    /// <summary>Runs the first step at once. The routine stops when this is destroyed or its object deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Start(this, steps, survivesDeactivation: false);

    /// <summary>Calls after <paramref name="seconds"/> of game time, active or not, unless this is destroyed first.</summary>
    public Routine CallLater(float seconds, Action call)
    {
        return RoutineScheduler.Start(this, Steps(), survivesDeactivation: true);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void Remove() => World.Doom(this);

    /// <summary>Once, as soon as the object is first active, whether this is enabled or not.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update, after everything made with it was created.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if the component was created.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject owner) => (SceneObject, Transform) = (owner, owner.Transform);

    /// <summary>Catches up with the state of the object and of <see cref="Enabled"/>.</summary>
    internal void Refresh()
    {
        if (SceneObject is null || IsDestroyed)
            return;

        if (!_isCreated && SceneObject.IsActiveInTree)
        {
            _isCreated = true;
            Guard.Run(this, static component => component.OnCreated());
        }

        // Read only now: the created step may have switched either off.
        var shouldRun = _enabled && SceneObject.IsActiveInTree;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun && !HasStarted)
            World.QueueStart(this);
        Guard.Run(this, shouldRun ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void RunStart()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        World.Subscribe(this, Overrides.Of(GetType()));
        Guard.Run(this, static component => component.OnStarted());
    }

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void RunDestroy()
    {
        if (IsDestroyed)
            return;

        if (_isCreated)
        {
            Enabled = false;
            Guard.Run(this, static component => component.OnDestroyed());
        }

        IsDestroyed = true;
    }
}
