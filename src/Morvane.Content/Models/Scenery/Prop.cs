namespace Morvane.Content.Models;

/// <summary>A piece of scenery: one drawing, from which a near and a far mesh are made when first needed.</summary>
public sealed class Prop(Action<Sketch> draw, int seed = 0)
{
    private const float FarDistance = 190;

    public Mesh Near => field ??= Sketch.Mesh(draw, seed);

    public Mesh Far => field ??= Sketch.Mesh(draw, seed, isCoarse: true);

    public static implicit operator Mesh(Prop prop) => prop.Near;

    public SceneObject Place(SceneObject parent, Vector3 at, float yaw = 0, float scale = 1, bool castsShadow = true)
    {
        var placed = parent.Child("Prop", at, new(0, yaw, 0), scale);

        // What is large on screen keeps its detail.
        var farDistance = FarDistance * MathF.Max(1, Near.Radius * scale / 12);
        placed.Add(new MeshView { Mesh = Near, FarMesh = Far, FarDistance = farDistance, Material = castsShadow ? Material.Solid : Material.Ground });
        return placed;
    }
}
