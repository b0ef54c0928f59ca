/*
 * Holds the particle effects for air, rain, smoke and fire, and hangs them on scene objects as
 * endless emitters. Drift, Smoke, Fire and Rain all go through Stream, which places a child at the
 * given height above its parent and returns the emitter. The effects are shared, so what differs
 * from one use to another, such as a fire's colour, is set on the emitter. The four public effects
 * start from Mote, Ashes by way of Petals.
 */
namespace Morvane.Content.Scenes;

/// <summary>What drifts, falls and smoulders over the lands.</summary>
public static class Weather
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the effects copied from
    /// it, and Petals above Ashes. A change here reaches each of them unless it sets that value
    /// itself.
    /// </summary>
    private static readonly ParticleEffect Mote = new()
    {
        Rate = 22,
        Lifetime = (6, 9),
        Area = new(85, 7, 115),
        Direction = new(1, 0.1f, 0.4f),
        Cone = 35,
        Speed = (1, 2.5f),
        FadeIn = 0.2f,
        FadeOut = 0.3f,
    };

    /// <summary>
    /// A drop covers 55 * 0.8 = 44 units in its life, just over the 42 at which Rain starts it.
    /// Change speed, lifetime and height together, or drops end in the air or run on far below the
    /// ground.
    /// </summary>
    private static readonly ParticleEffect Drops = new()
    {
        Shape = ParticleShape.Streak,
        Blend = Blend.Alpha,
        Rate = 900,
        Lifetime = 0.8f,
        Area = new(85, 2, 115),
        Direction = new(0.2f, -1, 0.05f),
        Cone = 1,
        Speed = 55,
        Size = 0.16f,
        Stretch = 0.07f,
        Color = Color.Hex(0xD5DEFF, 0.5f),
        FadeIn = 0.2f,
        FadeOut = 0,
    };

    private static readonly ParticleEffect Splashes = new()
    {
        Shape = ParticleShape.Ring,
        Blend = Blend.Alpha,
        IsFlat = true,
        Rate = 320,
        Lifetime = 0.5f,
        Area = new(85, 0, 115),
        Size = 0.3f,
        Growth = 5,
        Color = Color.Hex(0xD5DEFF, 0.45f),
    };

    private static readonly ParticleEffect Fumes = new()
    {
        Shape = ParticleShape.Smoke,
        Blend = Blend.Alpha,
        Rate = 2,
        Lifetime = 6,
        Direction = new(0.25f, 1, 0),
        Cone = 10,
        Speed = (2, 3),
        Size = (2.5f, 3.5f),
        Growth = 2.8f,
        Spin = (-15, 15),
        Color = Color.Hex(0xC2603A, 0.7f),
        EndColor = Color.Hex(0x2E262C, 0.6f),
        FadeIn = 0.1f,
    };

    private static readonly ParticleEffect Flames = new()
    {
        Shape = ParticleShape.Flame,
        Rate = 7,
        Lifetime = (0.5f, 0.8f),
        Radius = (0, 0.4f),
        Cone = 10,
        Speed = (1.5f, 2.5f),
        Size = (1.8f, 2.4f),
        Growth = 0.4f,
        FadeIn = 0.2f,
    };

    public static ParticleEffect Petals { get; } =
        Mote with { Shape = ParticleShape.Leaf, Blend = Blend.Alpha, Size = (0.4f, 0.6f), Spin = (-160, 160), Color = Color.Hex(0xFFF0D0) };

    public static ParticleEffect Embers { get; } =
        Mote with { Direction = new(-0.5f, 1, 0), Size = (0.4f, 0.8f), Color = Color.Hex(0xFFA23A), EndColor = Color.Hex(0xFF4A14) };

    public static ParticleEffect Ashes { get; } = Petals with { Shape = ParticleShape.Shard, Direction = new(-1, -0.5f, 0), Color = Color.Hex(0xB8ACA8, 0.7f) };

    public static ParticleEffect Spores { get; } = Mote with { Cone = 180, Speed = (0.3f, 1), Size = (0.5f, 1), Color = Color.Hex(0x8CFFD8) };

    /// <summary>Fills the air over the field.</summary>
    public static void Drift(SceneObject parent, ParticleEffect effect) => Stream(parent, effect, 8);

    public static void Smoke(SceneObject parent, float height) => Stream(parent, Fumes, height);

    public static void Fire(SceneObject parent, float height, Color color) => Stream(parent, Flames, height).Tint = color;

    /// <summary>
    /// Comes back without a parent, so the caller has to put it into a scene. The splashes lie at
    /// 0.1, just above the field's height of zero.
    /// </summary>
    public static SceneObject Rain()
    {
        var rain = new SceneObject("Rain");
        Stream(rain, Drops, 42);
        Stream(rain, Splashes, 0.1f);
        return rain;
    }

    internal static ParticleEmitter Stream(SceneObject parent, ParticleEffect effect, float height) => parent.Child("Particles", new(0, height, 0))
        .Add(new ParticleEmitter { Effect = effect, IsLooping = true, IsPrewarmed = true, PlaysWhenEnabled = true });
}
