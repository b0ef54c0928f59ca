namespace Morvane.Content.Interface;

/// <summary>Endless motions for widgets that ask to be looked at.</summary>
public static class Motions
{
    public static AnimationGraph Spin => field ??= Loop(24, clip => clip.Turn("", progress => new(0, 0, -360 * progress)));

    public static AnimationGraph FastSpin => field ??= Loop(1.6f, clip => clip.Turn("", progress => new(0, 0, -360 * progress)));

    public static AnimationGraph Pulse => field ??= Loop(1.2f, clip => clip.Scale("", (0, 1), (0.6f, 1.07f), (1.2f, 1)));

    public static AnimationGraph Bob => field ??= Loop(1, clip => clip.Move("", progress => new(0, 4 * MathF.Sin(progress * MathF.Tau), 0)));

    /// <summary>Plays a motion on a widget, in a pause too.</summary>
    public static T Moving<T>(this T widget, AnimationGraph motion) where T : Component
    {
        widget.SceneObject.Add(new Animator { Graph = motion, IsUnscaled = true });
        return widget;
    }

    /// <summary>Drives the <see cref="AlphaGroup"/> of a part.</summary>
    public static AnimationClip Fade(this AnimationClip clip, string part, params (float Time, float Alpha)[] keys) =>
        clip.Drive(part, static (target, alpha) => target.Get<AlphaGroup>().Alpha = alpha, keys);

    private static AnimationGraph Loop(float seconds, Func<AnimationClip, AnimationClip> keys) => AnimationGraph.Of(keys(new(seconds, true)));
}
