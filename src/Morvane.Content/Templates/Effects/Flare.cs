namespace Morvane.Content.Templates;

/// <summary>A see-through mesh that grows, turns and fades: the part of an effect that has a shape and an edge.</summary>
internal sealed class Flare(Mesh mesh, AnimationClip clip, Material? material = null)
{
    private readonly AnimationGraph _graph = AnimationGraph.Of(clip);

    public float Length => clip.Length;

    /// <summary>Races out to its full size and fades on the way.</summary>
    public static Flare Burst(Mesh mesh, float seconds, float spin = 0, float delay = 0, float from = 0.1f, Material? material = null)
    {
        var clip = Fading(delay + seconds, (delay, 0), (delay + 0.02f, 1), (delay + seconds * 0.45f, 0.9f), (delay + seconds, 0));
        return new(mesh, clip.Scale("", progress => new(float.Lerp(from, 1, Rush(progress)))).Spin("", (0, spin, 0)), material);

        float Rush(float progress) => 1 - MathF.Pow(1 - Scalar.InverseLerp(delay, delay + seconds, progress * (delay + seconds)), 3);
    }

    /// <summary>Opens at once, stays, and fades at the end.</summary>
    public static Flare Steady(Mesh mesh, float seconds, float spin = 0, Material? material = null) => new(
        mesh,
        Fading(seconds, (0, 0), (0.12f, 1), (seconds - 0.35f, 1), (seconds, 0))
            .Scale("", (0, 0.5f), (0.16f, 1.04f), (0.28f, 1))
            .Spin("", (0, spin, 0)),
        material);

    /// <summary>Shoots up, then thins away.</summary>
    public static Flare Column(float seconds) => new(
        FlareShapes.Pillar,
        Fading(seconds, (0, 0), (0.05f, 1), (seconds, 0))
            .Scale("", progress => new(1 - progress * 0.7f, MathF.Min(1, 0.2f + progress * 5), 1 - progress * 0.7f)));

    /// <summary>Turns for as long as it is on.</summary>
    public static Flare Turning(Mesh mesh, float seconds) =>
        new(mesh, new AnimationClip(seconds, isLooping: true).Drive("", Fade, (0, 1)).Spin("", (0, 360, 0)));

    public static AnimationClip Fading(float seconds, params (float Time, float Alpha)[] keys) => new AnimationClip(seconds).Drive("", Fade, keys);

    public SceneObject AddTo(SceneObject parent, float radius, float y = 0.12f, float? height = null, Color? color = null)
    {
        var flare = parent.Child("Flare", new(0, y, 0));
        flare.Transform.LocalScale = new(radius, height ?? radius, radius);
        flare.Add(new MeshView { Mesh = mesh, Material = material ?? Material.Overlay, Tint = (color ?? Color.White).WithAlpha(0) });
        flare.Add(new Animator { Graph = _graph });
        return flare;
    }

    private static void Fade(SceneObject flare, float alpha)
    {
        var view = flare.Get<MeshView>();
        view.Tint = view.Tint.WithAlpha(alpha);
    }
}
