namespace Morvane.Engine.Objects;

/// <summary>
/// A node of a scene. One made with <c>new</c> lies dormant, so that a template can be wired in peace, until it is
/// spawned or put under a live parent. A destroyed object stays readable, and using it is never an error.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _isLiveRoot;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInTree { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool IsPersistent { get; private set; }

    internal int Deactivations { get; private set; }

    private bool IsLive => Parent?.IsLive ?? _isLiveRoot;

    /// <summary>A new, empty, live object in the current scene.</summary>
    public static SceneObject Create(string name) => new SceneObject(name).Spawn();

    /// <summary>Brings a dormant tree into the current scene, where its created steps run at once.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is not null)
        {
            Transform.SetParent(parent, keepWorldPose: false);
            return this;
        }

        SetLiveRoot(true);
        RefreshActivity();
        return this;
    }

    /// <summary>A new, empty child.</summary>
    public SceneObject Child(string name, Vector3 at = default, Vector3 angles = default, float scale = 1) =>
        Attach(new(name), at, angles, scale);

    /// <summary>Makes a dormant tree a child, where it stands in its own coordinates.</summary>
    public SceneObject Attach(SceneObject child) => child.Spawn(Transform);

    public SceneObject Attach(SceneObject child, Vector3 at, Vector3 angles = default, float scale = 1)
    {
        child.Transform.LocalPosition = at;
        child.Transform.LocalRotation = Rotations.Euler(angles);
        child.Transform.LocalScale = new(scale);
        return Attach(child);
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of a type, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Looks on this object first.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>On this object and all below it, active or not, parents first.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(node => node._components).OfType<T>();

    /// <summary>The first object of that name at any depth, this one included.</summary>
    public SceneObject? FindNamed(string name)
    {
        if (Name == name)
            return this;

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject.FindNamed(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => Transform.Children.SelectMany(child => child.SceneObject.Tree()).Prepend(this);

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;

        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Switches the object off, for use in the middle of a template.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Detaches the object from any parent and lets it survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    /// <summary>Destroys after <paramref name="seconds"/> of game time.</summary>
    public void Destroy(float seconds) => World.Doom(this, Clock.Now + seconds);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal bool IsActiveSince(int deactivations) => IsActiveInTree && Deactivations == deactivations;

    internal void Reparent(Action relink)
    {
        var wasLive = IsLive;
        relink();
        SetLiveRoot(wasLive && Parent is null);
        RefreshActivity();
    }

    internal void RemoveNow(Component component)
    {
        component.RunDestroy();
        if (!IsDestroyed)
            _components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        DestroyTree();
        SetLiveRoot(false);
        Transform.Orphan();
    }

    private void DestroyTree()
    {
        // Counted loops: a callback may add to either list.
        for (var i = 0; i < _components.Count; i++)
            _components[i].RunDestroy();
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.DestroyTree();

        (IsDestroyed, IsActiveInTree) = (true, false);
    }

    private void SetLiveRoot(bool isLiveRoot)
    {
        if (_isLiveRoot != isLiveRoot)
            World.SetRoot(this, _isLiveRoot = isLiveRoot);
    }

    // The whole tree is marked before any callback runs, so that a created step finds its children active.
    private void RefreshActivity()
    {
        if (MarkActivity())
            NotifyTree();
    }

    private bool MarkActivity()
    {
        var isActiveInTree = IsActive && !IsDestroyed && (Parent?.IsActiveInTree ?? _isLiveRoot);
        if (IsActiveInTree == isActiveInTree)
            return false;

        IsActiveInTree = isActiveInTree;
        if (!isActiveInTree)
            Deactivations++;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.MarkActivity();
        return true;
    }

    private void NotifyTree()
    {
        for (var i = 0; i < _components.Count && !SceneDirector.IsAbandoningScene; i++)
            _components[i].Refresh();

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.SceneObject.IsActive)
                child.SceneObject.NotifyTree();

            // A child that left in its own callback has moved its siblings up.
            if (child.Parent != Transform)
                i--;
        }
    }
}
