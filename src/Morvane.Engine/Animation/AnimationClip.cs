namespace Morvane.Engine.Animation;

/// <summary>
/// Motion of an object's parts, relative to where they rest. A part is the object of that name at or below the animator,
/// and "" is the animator's own. Keys are (seconds, value) and are eased into each other; a function gets the clip's
/// progress from 0 to 1. Tracks on the same part add up.
/// </summary>
public sealed class AnimationClip(float length, bool isLooping = false)
{
    private const int SamplesPerSecond = 60;
    private const int MostSamples = 240;

    public static AnimationClip Still { get; } = new(1);

    public float Length => length;

    public bool IsLooping => isLooping;

    internal Dictionary<string, PartTrack> Tracks { get; } = [];

    internal List<(string Part, Action<SceneObject, float> Apply)> Drivers { get; } = [];

    internal List<(float Time, string Handler)> Events { get; } = [];

    public AnimationClip Move(string part, params (float Time, Vector3 Offset)[] keys) => Move(part, Through(keys));

    public AnimationClip Move(string part, Func<float, Vector3> offset) =>
        Add(part, PoseChannels.Position, progress => Pose.Rest with { Position = offset(progress) });

    public AnimationClip Turn(string part, params (float Time, Vector3 Angles)[] keys) => Turn(part, Through(keys));

    public AnimationClip Turn(string part, Func<float, Vector3> angles) =>
        Add(part, PoseChannels.Rotation, progress => Pose.Rest with { Rotation = Rotations.Euler(angles(progress)) });

    public AnimationClip Scale(string part, params (float Time, float Factor)[] keys) => Scale(part, Through(keys));

    public AnimationClip Scale(string part, Func<float, Vector3> factors) =>
        Add(part, PoseChannels.Scale, progress => Pose.Rest with { Scale = factors(progress) });

    /// <summary>Animates anything else, such as a tint or a widget's alpha. Such values are not cross-faded.</summary>
    public AnimationClip Drive(string part, Action<SceneObject, float> apply, params (float Time, float Value)[] keys)
    {
        var curve = Through(keys);
        Drivers.Add((part, (target, progress) => apply(target, curve(progress).X)));
        return this;
    }

    /// <summary>Calls the public method named <paramref name="handler"/> on each component of the animator's object that has one.</summary>
    public AnimationClip Raise(float time, string handler)
    {
        Events.Add((time, handler));
        return this;
    }

    private AnimationClip Add(string part, PoseChannels channel, Func<float, Pose> poseAt)
    {
        var steps = Math.Clamp((int)MathF.Ceiling(length * SamplesPerSecond), 1, MostSamples);
        if (!Tracks.TryGetValue(part, out var track))
            Tracks[part] = track = new(steps);

        track.Channels |= channel;
        for (var i = 0; i <= steps; i++)
            track.Samples[i] = track.Samples[i].Plus(poseAt(i / (float)steps));
        return this;
    }

    private Func<float, Vector3> Through((float Time, float Value)[] keys) =>
        Through(Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Value))));

    private Func<float, Vector3> Through((float Time, Vector3 Value)[] keys) => progress =>
    {
        var time = progress * length;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        return Vector3.Lerp(from.Value, to.Value, Scalar.SmoothStep(from.Time, to.Time, time));
    };
}
