namespace Morvane.Engine.Animation;

/// <param name="Name">Unique in its graph.</param>
/// <param name="Clip">What plays in it.</param>
/// <param name="SpeedParameter">A float that multiplies the clip's speed; 1 until it is set.</param>
/// <param name="OffsetParameter">A float that shifts a looping clip by that share of its length.</param>
internal sealed record AnimationState(string Name, AnimationClip Clip, string? SpeedParameter, string? OffsetParameter)
{
    public List<AnimationTransition> Exits { get; } = [];

    /// <summary>The clip's track for each part of the graph that it moves.</summary>
    public PartTrack?[] Tracks { get; set; } = [];

    public float LastEventTime { get; } = Clip.IsLooping ? -1 : Clip.Events.Select(raised => raised.Time).DefaultIfEmpty(-1).Max();
}
