/*
 * Holds the shared particle settings that the effect classes pass to emitters, as they stand or
 * varied by a with expression. A few base effects, such as Sparks, Soot and Debris, are spelled
 * out and the rest derive from them, so a change to a base reaches all that do not override the
 * value. Static fields are set from top to bottom, so a colour or base must stay above whatever
 * uses it. Those with Burst give a number at once, and those with Rate give a steady flow.
 */
namespace Morvane.Content.Templates;

using static Morvane.Engine.Particles.ParticleShape;

/// <summary>The particles that combat effects are mixed from, sized for a line trooper. White ones take their emitter's tint.</summary>
internal static class Motes
{
    private static readonly Color Yellow = Color.Hex(0xFFD978);
    private static readonly Color Orange = Color.Hex(0xFF8A24);
    private static readonly Color Ember = Color.Hex(0xD8300A);

    public static readonly ParticleEffect Glint = new() { Shape = Star, Burst = 1, Lifetime = 0.16f, Size = 2.6f, Growth = 0.5f, Spin = (-90, 90) };
    /// <summary>
    /// One wide glow that dims over its whole life, in contrast to Halo, which does not dim at all.
    /// </summary>
    public static readonly ParticleEffect Flash = new() { Burst = 1, Lifetime = 0.25f, Size = 5, Growth = 1.5f, FadeOut = 1 };
    /// <summary>
    /// Carries a colour of its own, so an emitter's side tint would mix with the fire. Users put it
    /// outside the paint or on an unpainted child.
    /// </summary>
    public static readonly ParticleEffect FireFlash = Flash with { Color = Yellow, EndColor = Orange };
    public static readonly ParticleEffect Halo = new() { Burst = 1, Lifetime = 3, Size = 1.7f, IsAttached = true, FadeOut = 0 };

    public static readonly ParticleEffect Sparks = new()
    {
        Shape = Streak, Burst = 6, Lifetime = (0.2f, 0.4f), Speed = (7, 15), Drag = 3, Gravity = 14, Size = 0.3f, Stretch = 0.08f,
    };

    /// <summary>
    /// Thrown in a wider cone than most effects here and longer lived than the sparks, cooling from
    /// yellow to dark red on the way.
    /// </summary>
    public static readonly ParticleEffect Embers = Sparks with { Burst = 10, Lifetime = (0.4f, 0.9f), Cone = 80, Color = Yellow, EndColor = Ember };

    public static readonly ParticleEffect Fire = new()
    {
        Shape = Smoke, Blend = Blend.Alpha, Burst = 5, Lifetime = (0.3f, 0.55f), Speed = (2, 6), Drag = 4, Gravity = -4,
        Size = (1.3f, 2), Growth = 1.6f, Spin = (-120, 120), Color = Color.Hex(0xFFE08A), EndColor = Color.Hex(0xE0380A), FadeOut = 0.45f,
    };

    /// <summary>
    /// Starts 0.12 s late so that flash and fire are seen before the smoke covers them. Alpha
    /// blending lets it darken what lies behind.
    /// </summary>
    public static readonly ParticleEffect Soot = new()
    {
        Shape = Smoke, Blend = Blend.Alpha, Burst = 4, Delay = 0.12f, Lifetime = (0.9f, 1.6f), Speed = (1.5f, 4), Cone = 70, Drag = 2,
        Gravity = -1.6f, Size = (1.2f, 1.8f), Growth = 2, Spin = (-40, 40), Color = Color.Hex(0x332C2C, 0.7f), FadeIn = 0.15f,
    };

    /// <summary>
    /// Differs from Soot in colour alone, so it keeps the delay of 0.12 s. SmokeTrail and
    /// MuzzleSmoke, which derive from it, have to set their own.
    /// </summary>
    public static readonly ParticleEffect Steam = Soot with { Color = Color.Hex(0xDDD6C8, 0.55f) };

    /// <summary>
    /// Spreads along the ground where Soot climbs: little speed upward, 4 to 7 outward, and a
    /// weaker lift. It also drops the delay, since dust belongs to the blow itself.
    /// </summary>
    public static readonly ParticleEffect Dust = Soot with
    {
        Burst = 10,
        Delay = 0,
        Speed = (0.3f, 1),
        Outward = (4, 7),
        Drag = 2.5f,
        Gravity = -0.4f,
        Color = Color.Hex(0xA89880, 0.55f),
    };

    /// <summary>
    /// Burst has to be 0 here, or the ten puffs of Dust would come on top of the flow.
    /// </summary>
    public static readonly ParticleEffect Wake = Dust with { Burst = 0, Rate = 5, Radius = (1, 1.8f), Outward = (0.5f, 1.5f), Size = (0.7f, 1) };

    /// <summary>
    /// The fastest shard, thrown straight up at 11 against a gravity of 22, peaks at 2.75 after
    /// half a second and would be back after a full one. The longest life of 0.95 s ends just
    /// before that.
    /// </summary>
    public static readonly ParticleEffect Debris = new()
    {
        Shape = Shard, Blend = Blend.Alpha, Burst = 7, Lifetime = (0.6f, 0.95f), Speed = (5, 11), Cone = 65, Gravity = 22,
        Size = (0.35f, 0.7f), Spin = (-600, 600), FadeOut = 0.2f,
    };

    /// <summary>
    /// Shards made to flutter: drag and a gravity of 2.5 instead of 22 let them drift, so they live
    /// longer as well.
    /// </summary>
    public static readonly ParticleEffect Leaves = Debris with
    {
        Shape = Leaf,
        Lifetime = (0.8f, 1.4f),
        Drag = 3,
        Gravity = 2.5f,
        Size = (0.5f, 0.85f),
        Spin = (-260, 260),
        FadeOut = 0.4f,
        Color = Color.Hex(0xF0A8D8),
        EndColor = Color.Hex(0x8A5CC0),
    };

    public static readonly ParticleEffect Twinkles = new()
    {
        Shape = Star, Burst = 6, Lifetime = (0.35f, 0.8f), Speed = (3, 7), Drag = 4, Gravity = -2, Size = (0.7f, 1.2f), Growth = 0.3f,
    };

    /// <summary>Lines of light that rise from a circle of radius 1.</summary>
    public static readonly ParticleEffect Rising = new()
    {
        Shape = Streak, Rate = 30, Duration = 0.6f, Lifetime = (0.4f, 0.8f), Radius = (0.7f, 1), Cone = 0, Speed = (2, 5), Size = 0.14f,
        Stretch = 0.16f, FadeIn = 0.2f,
    };

    /// <summary>Power drawn inward.</summary>
    public static readonly ParticleEffect Gathering = new()
    {
        Shape = Streak, IsAttached = true, Rate = 50, Duration = 0.6f, Lifetime = 0.45f, Radius = 4.5f, Area = new(0, 1.5f, 0), Outward = -9,
        Swirl = 120, Size = 0.35f, Stretch = 0.14f, FadeIn = 0.4f, FadeOut = 0.2f,
    };

    /// <summary>
    /// Cone 0 makes the crosses rise side by side from a box round the emitter, without spreading.
    /// </summary>
    public static readonly ParticleEffect Crosses = new()
    {
        Shape = Cross, Blend = Blend.Alpha, IsAttached = true, Burst = 3, Lifetime = (0.6f, 1), Area = new(0.9f, 0.6f, 0.9f), Cone = 0, Speed = (2, 3.5f),
        Size = (0.8f, 1.1f), Color = Color.Hex(0x6CFFB0), FadeIn = 0.15f,
    };

    public static readonly ParticleEffect Flames = new()
    {
        Shape = Flame, Rate = 24, Lifetime = (0.35f, 0.6f), Radius = (0, 0.9f), Cone = 10, Speed = (2, 4), Size = (1.4f, 2.2f), Growth = 0.4f,
        FadeIn = 0.2f,
    };

    /// <summary>
    /// At 7 to 12 for 0.11 s the streaks travel about 0.8 to 1.3, so the flash stays close to the
    /// barrel.
    /// </summary>
    public static readonly ParticleEffect MuzzleFlash = new()
    {
        Shape = Streak, IsAttached = true, Burst = 3, Lifetime = 0.11f, Direction = Vector3.UnitZ, Cone = 22, Speed = (7, 12), Size = 0.8f,
        Stretch = 0.13f,
    };

    public static readonly ParticleEffect MuzzleFire = Fire with { Burst = 3, Lifetime = (0.15f, 0.28f), Direction = Vector3.UnitZ, Cone = 20, Speed = (5, 14), Size = (0.9f, 1.3f) };
    /// <summary>
    /// A shorter delay than Steam's, as the muzzle fire it follows lasts 0.28 s at most.
    /// </summary>
    public static readonly ParticleEffect MuzzleSmoke = Steam with { Burst = 2, Delay = 0.05f, Lifetime = (0.5f, 0.8f), Direction = Vector3.UnitZ, Cone = 30, Size = (0.8f, 1.1f) };

    /// <summary>
    /// Speed and life give the jet its length, about 1.4 to 2 before scaling, with some six
    /// particles alive at a time.
    /// </summary>
    public static readonly ParticleEffect Jet = new()
    {
        IsAttached = true, Rate = 22, Lifetime = 0.28f, Direction = Vector3.UnitZ, Cone = 8, Speed = (5, 7), Size = 1.5f, Growth = 0.3f,
    };

    public static readonly ParticleEffect StarTrail = new() { Shape = Star, Rate = 36, Lifetime = 0.26f, Speed = (0, 2), Size = 1.1f, Growth = 0.2f };
    /// <summary>
    /// About 10 to 16 puffs are alive at once. They are not attached, so the moving shot leaves
    /// them behind as a tail, and a shorter life shortens that tail.
    /// </summary>
    public static readonly ParticleEffect FireTrail = Fire with { Burst = 0, Rate = 60, Lifetime = (0.16f, 0.26f), Speed = (0, 2), Size = (1, 1.4f), Growth = 0.4f };
    /// <summary>
    /// Without the reset, the delay inherited from Soot would hold the smoke back at the start of
    /// the flight.
    /// </summary>
    public static readonly ParticleEffect SmokeTrail = Steam with { Burst = 0, Delay = 0, Rate = 55, Lifetime = 0.22f, Speed = (0, 1), Size = 0.6f };
    public static readonly ParticleEffect Sizzle = Sparks with { Burst = 0, Rate = 28, Direction = Vector3.UnitZ, Cone = 75, IsAttached = true };
    public static readonly ParticleEffect HotSpot = Glint with { Burst = 0, Rate = 16, Size = (2, 3), IsAttached = true };
}
