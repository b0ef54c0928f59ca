/*
 * Builds a small landscape of sample meshes in several materials, with scattered trees, a beam and
 * one particle fountain per shape. Build sets up camera, light and fog, then places the meshes
 * through Show and takes its emitters from Fountain. GemPlace ties the gem, the marker, the beam's
 * end and the widgets' sign together. Picker sits on the root and logs the object under a pointer
 * press.
 */
namespace Morvane.Workbench;

/// <summary>A little land with one of everything that the renderer draws.</summary>
internal static class TrialWorld
{
    public static readonly Vector3 GemPlace = new(9, 3, 0);

    public static void Build(SceneObject root)
    {
        root.Child("Camera", at: new(0, 13, -34), angles: new(13, 0, 0)).Add<Camera>();
        root.Add<Picker>();
        root.Child("Sun", angles: new(42, 55, 0)).Add<SunLight>();
        root.Add(new Atmosphere { FogStart = 50, FogEnd = 260 });
        root.Add<PostEffects>();
        root.Add<HighQualityShading>();

        Show(root, "Ground", default, Material.Ground, m => m.Disc(0x7FA653, 0x5E8C48, 500));
        Show(root, "Pond", new(-22, 0.05f, 22), Material.Water, m => m.Disc(0x2F7796, 0x4FA5B0, 15, sides: 11));
        Show(root, "Marker", GemPlace.Flat(), Material.Overlay, m => m.Ring(Color.Hex(0xFFD873, 0), 0xFFD873, 2, 3.2));
        Show(root, "Ghost", new(-3, 0, -4), Material.Translucent, m => m.Dome(Color.Hex(0x9FE0FF, 0.5f), 2, 3));
        // The collider is what Picker's raycast can hit; without it a press on the gem would not
        // log it.
        Show(root, "Gem", GemPlace, Material.Solid, m => m.Gem(Paint.Hex(0xFF3B30).Glowing(0.6), 2, 5, sides: 6))
            .SceneObject.Add(new SphereCollider { Radius = 2 });
        Show(root, "Tower", new(-9, 0, 0), Material.Solid, m => m.Lathe(0xE5DCC5, 8, (2.4, 0), (1.6, 6, 0xC9A24B), (2.2, 6.6), (0, 10)));

        var tree = Sketch.Mesh(m => m.Cylinder(0x6B4A32, 0.4, 2).Up(1.5).Rough(0.2).Cone(0x3F7145, 2.2, 7));
        // The fixed seed plants the same 60 trees on each run. Each tree draws x, z and scale in
        // that order, so an extra draw would shift the trees after it. All share one mesh.
        var random = new RandomStream(1);
        for (var i = 0; i < 60; i++)
            root.Child("Tree", new(random.Range(-5f, 90f), 0, random.Range(25f, 150f)), scale: random.Range(0.8f, 1.4f)).Add<MeshView>().Mesh = tree;

        var beam = root.Add(new LineView { Start = new(-9, 7, 0), End = GemPlace, Width = 0.5f });
        beam.StartColor = beam.EndColor = Color.Hex(0x4FB8FF);
        foreach (var shape in Enum.GetValues<ParticleShape>())
            root.Child($"{shape}", at: new((int)shape * 4 - 16, 0.3f, 8)).Add(Fountain(shape));
    }

    private static MeshView Show(SceneObject root, string name, Vector3 at, Material material, Action<Sketch> draw) =>
        root.Child(name, at).Add(new MeshView { Mesh = Sketch.Mesh(draw), Material = material });

    /// <summary>
    /// The hue is the shape's number over 9, so number 3 gives a third of the colour circle. Smoke
    /// has no saturation and comes out white.
    /// </summary>
    private static ParticleEmitter Fountain(ParticleShape shape) => new()
    {
        PlaysWhenEnabled = true,
        IsLooping = true,
        IsPrewarmed = true,
        Effect = new()
        {
            Shape = shape,
            Blend = shape is ParticleShape.Smoke or ParticleShape.Shard or ParticleShape.Leaf ? Blend.Alpha : Blend.Additive,
            Color = Color.FromHsv((int)shape / 9f, shape == ParticleShape.Smoke ? 0 : 0.75f, 1),
            Rate = 2,
            Lifetime = 2.5f,
            Speed = 4,
            Cone = 8,
            Size = 2.4f,
        },
    };

    private sealed class Picker : Component
    {
        protected override void OnUpdate()
        {
            // Computed before the press is tested, so a main camera must exist on every update,
            // not just on a press.
            var ray = Camera.Main!.ScreenPointToRay(Controls.PointerPosition);
            // The raycast comes last, so it runs only in a frame with a press that is not over a
            // widget; it reaches 100 units.
            if (Controls.PointerWentDown && !Pointer.IsOverWidget && Physics.Raycast(ray, 100, Layers.All, out var hit))
                Journal.Info($"Picked: {hit.SceneObject.Name}");
        }
    }
}
