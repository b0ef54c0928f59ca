/*
 * Drives one AnimationPlayer for the graph and one for each overlay, and writes their summed
 * motion to the parts' transforms. AdvanceAll steps the running animators, and each applies its
 * pose only if a player reports a change. Parameters are kept here as named floats, which the
 * players read to choose exits, speeds and offsets, and they outlast disabling.
 */
using System.Reflection;

namespace Morvane.Engine.Animation;

/// <summary>Plays a graph on its object's parts, from the entry state each time it is enabled. Any parameter may be set, used or not.</summary>
public sealed class Animator : Tracked<Animator>
{
    /// <summary>
    /// Holds null for a type without such a method, so that a miss is looked up by reflection only
    /// once too.
    /// </summary>
    private static readonly Dictionary<(Type, string), MethodInvoker?> Handlers = [];
    private static readonly List<Animator> Snapshot = [];

    // A handful at most, so a list beats a table.
    private (string Name, float Value)[] _parameters = [];
    /// <summary>
    /// Runs parallel to Graph.Parts: the same index means the same part here, there and in each
    /// state's Tracks.
    /// </summary>
    private (Transform Transform, Pose Resting)[]? _parts;
    private AnimationPlayer[] _players = [];

    public required AnimationGraph Graph { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Plays on in a pause, as the interface does.</summary>
    public bool IsUnscaled { get; init; }

    public string CurrentState => State.Name;

    public float ClipLength => State.Clip.Length;

    private AnimationState State => _players is [var player, ..] ? player.State : Graph.Entry;

    /// <summary>
    /// Triggers, booleans and floats share one set of names; a trigger is a value of 1 that
    /// TakeTrigger sets back to 0.
    /// </summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is var index and >= 0)
            _parameters[index].Value = value;
        else
            _parameters = [.. _parameters, (name, value)];
    }

    public float GetFloat(string name, float unset = 0) => IndexOf(name) is var index and >= 0 ? _parameters[index].Value : unset;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Rest poses are taken at the first enabling only, since later the parts may stand in
        // mid-motion. Reading Graph.Parts also fills the Tracks that the players index.
        _parts ??= Array.ConvertAll(Graph.Parts, part => AtRest(PartNamed(part.Name).Transform));
        _players = [];
        for (var graph = Graph; graph is not null; graph = graph.Overlay)
            _players = [.. _players, new(graph, this)];
    }

    internal static void AdvanceAll()
    {
        // Copied: an event's handler may switch animators on and off.
        Snapshot.AddRange(Running);
        foreach (var animator in Snapshot)
        {
            // Caught for each animator, so that one failing handler or driver neither stops the
            // others nor leaves the snapshot filled.
            try
            {
                animator.Advance();
            }
            catch (Exception exception)
            {
                Journal.Exception(exception);
            }
        }
        Snapshot.Clear();
    }

    internal SceneObject PartNamed(string name) =>
        name == "" ? SceneObject : SceneObject.FindNamed(name) ?? throw new InvalidOperationException($"{SceneObject} has no part \"{name}\".");

    internal bool TakeTrigger(string name)
    {
        var isSet = GetBool(name);
        if (isSet)
            SetBool(name, false);
        return isSet;
    }

    internal void Raise(string handler)
    {
        // Counts by index and reads Count afresh, as a handler may add components while this runs,
        // which would break a foreach.
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            var component = SceneObject.Components[i];
            var key = (Type: component.GetType(), handler);
            if (!Handlers.TryGetValue(key, out var invoker))
                Handlers[key] = invoker = key.Type.GetMethod(handler, Type.EmptyTypes) is { } method ? MethodInvoker.Create(method) : null;
            invoker?.Invoke(component);
        }
    }

    private static (Transform, Pose) AtRest(Transform part) => (part, new(part.LocalPosition, part.LocalRotation, part.LocalScale));

    private int IndexOf(string name)
    {
        for (var i = 0; i < _parameters.Length; i++)
        {
            if (_parameters[i].Name == name)
                return i;
        }

        return -1;
    }

    private void Advance()
    {
        // An earlier animator's handler may have switched this one off since the snapshot was
        // taken.
        if (!IsActiveAndEnabled || _parts is null)
            return;

        var seconds = (IsUnscaled ? Clock.UnscaledDelta : Clock.Delta) * Speed;
        var hasMoved = false;
        // The |= operator doesn't short-circuit, so the overlays advance even when the first
        // player has already moved.
        foreach (var player in _players)
            hasMoved |= player.Advance(seconds);
        if (hasMoved)
            ApplyPose(_parts);
    }

    /// <summary>
    /// Starts from the resting pose each time, so motion doesn't pile up from frame to frame. Only
    /// channels that some clip of the graph moves are written, which leaves the others free for
    /// other code to set.
    /// </summary>
    private void ApplyPose((Transform Transform, Pose Resting)[] parts)
    {
        var moved = Graph.Parts;
        for (var i = 0; i < parts.Length; i++)
        {
            var (part, pose) = parts[i];
            foreach (var player in _players)
                player.AddTo(ref pose, i);

            var channels = moved[i].Channels;
            if (channels.HasFlag(PoseChannels.Position))
                part.LocalPosition = pose.Position;
            if (channels.HasFlag(PoseChannels.Rotation))
                part.LocalRotation = pose.Rotation;
            if (channels.HasFlag(PoseChannels.Scale))
                part.LocalScale = pose.Scale;
        }
    }
}
