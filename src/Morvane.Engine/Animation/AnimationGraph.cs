namespace Morvane.Engine.Animation;

/// <summary>
/// A state machine over clips, shared by all animators that play it. The first state is the entry. Name the states
/// first and then the ways between them, which are tried in the order given.
/// </summary>
public sealed class AnimationGraph
{
    private readonly List<AnimationState> _states = [];

    /// <summary>The seconds over which one state's pose fades into the next's.</summary>
    public float FadeTime { get; init; } = 0.12f;

    /// <summary>A second machine whose motion adds to this one's, such as firing on top of walking. It must not be shared.</summary>
    public AnimationGraph? Overlay { get; init; }

    internal AnimationState Entry => _states[0];

    /// <summary>All that this graph and its overlays move.</summary>
    internal (string Name, PoseChannels Channels)[] Parts => field ??= IndexParts();

    private IEnumerable<AnimationState> AllStates => _states.Concat(Overlay?.AllStates ?? []);

    /// <summary>A graph that only plays one clip.</summary>
    public static AnimationGraph Of(AnimationClip clip) => new AnimationGraph().State("Play", clip, offsetParameter: "Offset");

    /// <summary>A graph that stands still and plays a clip, from its start, at each trigger.</summary>
    public static AnimationGraph Triggered(string trigger, AnimationClip clip) =>
        new AnimationGraph { FadeTime = 0 }.State("Idle", AnimationClip.Still).State(trigger, clip).OnTrigger(trigger, trigger);

    /// <inheritdoc cref="AnimationState"/>
    public AnimationGraph State(string name, AnimationClip clip, string? speedParameter = null, string? offsetParameter = null)
    {
        _states.Add(new(name, clip, speedParameter, offsetParameter));
        return this;
    }

    /// <summary>From any state. The trigger stays set while a clip that plays once still has an event to raise.</summary>
    public AnimationGraph OnTrigger(string trigger, string to)
    {
        foreach (var state in _states)
            state.Exits.Add(new(Named(to), TransitionCause.Trigger, trigger));
        return this;
    }

    /// <summary>Goes from one state to the other while the boolean is true, and back while it is false.</summary>
    public AnimationGraph Switch(string boolean, string whenFalse, string whenTrue) =>
        When(whenFalse, whenTrue, boolean, true).When(whenTrue, whenFalse, boolean, false);

    public AnimationGraph When(string from, string to, string boolean, bool value)
    {
        Named(from).Exits.Add(new(Named(to), value ? TransitionCause.IsTrue : TransitionCause.IsFalse, boolean));
        return this;
    }

    /// <summary>When the clip has played through.</summary>
    public AnimationGraph Then(string from, string to)
    {
        Named(from).Exits.Add(new(Named(to), TransitionCause.ClipEnded));
        return this;
    }

    private AnimationState Named(string name) =>
        _states.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no state \"{name}\".", nameof(name));

    private (string, PoseChannels)[] IndexParts()
    {
        var parts = AllStates
            .SelectMany(state => state.Clip.Tracks)
            .GroupBy(track => track.Key, (name, tracks) => (Name: name, tracks.Select(t => t.Value.Channels).Aggregate((a, b) => a | b)))
            .ToArray();
        foreach (var state in AllStates)
            state.Tracks = Array.ConvertAll(parts, part => state.Clip.Tracks.GetValueOrDefault(part.Name));
        return parts;
    }
}
