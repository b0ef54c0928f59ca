namespace Morvane.Engine.Animation;

/// <summary>One part's motion through a clip, sampled at even steps so that playing it is one blend of two poses.</summary>
internal sealed class PartTrack(int steps)
{
    public Pose[] Samples { get; } = [.. Enumerable.Repeat(Pose.Rest, steps + 1)];

    public PoseChannels Channels { get; set; }

    public Pose At(float progress)
    {
        var position = progress * steps;
        var index = Math.Min((int)position, steps - 1);
        return Pose.Lerp(Samples[index], Samples[index + 1], position - index);
    }
}
