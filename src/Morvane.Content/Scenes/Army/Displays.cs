namespace Morvane.Content.Scenes;

/// <summary>How the army scene and the showroom put a model on show: its plinth, its framing and its sparks.</summary>
internal static class Displays
{
    /// <summary>How far to the left, as a share of half the screen, a subject stands clear of a side panel.</summary>
    public const float BesidePanel = 0.32f;

    private const float FieldOfView = 34;
    private const float Aspect = 16f / 9;

    private static readonly float Slope = MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    public static ParticleEffect Fanfare { get; } = new()
    {
        Shape = ParticleShape.Star,
        Burst = 70,
        Radius = new(1.5f, 3.5f),
        Cone = 14,
        Speed = new(4, 13),
        Drag = 1.6f,
        Swirl = 90,
        Lifetime = new(0.7f, 1.4f),
        Size = new(0.3f, 0.75f),
        Color = Color.Hex(0xFFE9A8),
        EndColor = Color.Hex(0xFFA93A),
    };

    private static ParticleEffect Motes { get; } = new()
    {
        Rate = 9,
        Radius = new(0.9f, 1),
        Cone = 5,
        Speed = new(0.1f, 0.3f),
        Lifetime = new(1.5f, 2.6f),
        Size = new(0.025f, 0.055f),
        FadeIn = 0.2f,
        Color = Color.Hex(0x8FE6FF),
    };

    /// <summary>A view of a point from so far away, turned so that the point lies <paramref name="aside"/> to the left of the middle.</summary>
    public static VirtualCamera View(SceneObject parent, string name, Vector3 target, float pitch, float yaw, float distance, float aside = 0) =>
        parent.Child(name, Viewpoint(target, pitch, yaw, distance, aside), new(pitch, yaw, 0))
            .Add(new VirtualCamera { FieldOfView = FieldOfView, FramedAspect = Aspect });

    /// <summary>Where <see cref="View"/> stands.</summary>
    public static Vector3 Viewpoint(Vector3 target, float pitch, float yaw, float distance, float aside = 0) =>
        target + Vector3.Transform(new Vector3(aside * Slope * Aspect, 0, -1) * distance, Rotations.Euler(new(pitch, yaw, 0)));

    /// <summary>From where something of that size fills the room between the panels above and below it.</summary>
    public static float DistanceFor(float radius, float height) => MathF.Max(radius * 1.08f, height * 0.76f + radius * 0.3f) / Slope + 1;

    /// <summary>From where something that wide fits between the screen's sides.</summary>
    public static float WidthDistanceFor(float radius) => radius * 1.15f / (Slope * Aspect) + 1;

    /// <summary>Level with something tall, and from above for a wide squad, whose members would hide each other.</summary>
    public static float PitchFor(float radius, float height) => Scalar.Lerp(9, 26, Scalar.InverseLerp(0.5f, 1.5f, radius / height));

    public static void AddPlinth(SceneObject parent, float radius)
    {
        var plinth = parent.Child("Plinth");
        plinth.Transform.LocalScale = new(radius, 1, radius);
        plinth.Add(new MeshView { Mesh = CampMeshes.Plinth });
        parent.Child("Motes", scale: radius).Add(new ParticleEmitter { Effect = Motes, IsLooping = true, IsPrewarmed = true, PlaysWhenEnabled = true });
    }
}
