using System.Runtime.InteropServices;

namespace Morvane.Engine.Objects;

/// <summary>A component whose running instances a system walks each frame.</summary>
public abstract class Tracked<TSelf> : Component where TSelf : Tracked<TSelf>
{
    private static readonly List<TSelf> Instances = [];

    private int _slot;

    static Tracked() => RunState.OnReset(Instances.Clear);

    /// <summary>The active and enabled instances, in no order. Copy it before running code that may switch one.</summary>
    public static ReadOnlySpan<TSelf> Running => CollectionsMarshal.AsSpan(Instances);

    protected override void OnEnabled()
    {
        _slot = Instances.Count;
        Instances.Add((TSelf)this);
    }

    protected override void OnDisabled()
    {
        var last = Instances[^1];
        Instances[last._slot = _slot] = last;
        Instances.RemoveAt(Instances.Count - 1);
    }
}
