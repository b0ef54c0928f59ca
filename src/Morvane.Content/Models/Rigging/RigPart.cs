namespace Morvane.Content.Models;

/// <summary>A piece of a model that moves as one. It is drawn in the model's space and turns about its pivot.</summary>
internal sealed class RigPart(string name, RigPart? parent, Vector3 pivot, Action<Sketch>? draw = null)
{
    public string Name => name;

    public RigPart? Parent => parent;

    public Vector3 Pivot => pivot;

    public float Yaw { get; init; }

    /// <summary>The part whose meshes this one shows, so that the two are drawn together.</summary>
    public RigPart? Original { get; init; }

    /// <summary>Makes it move by an animator of its own.</summary>
    public AnimationGraph? Graph { get; set; }

    public Mesh? Near => field ??= Original?.Near ?? Bake(isCoarse: false);

    public Mesh? Far => field ??= Original?.Far ?? Bake(isCoarse: true);

    private Mesh? Bake(bool isCoarse)
    {
        if (draw is null)
            return null;

        var sketch = Sketch.Begin(Name.Length, isCoarse);
        draw(sketch.Rounder.At(-Pivot).Occluded(-Pivot.Y, 1.8 - Pivot.Y, darkest: 0.72));
        return sketch.ToMesh() is { TriangleCount: > 0 } mesh ? mesh : null;
    }
}
