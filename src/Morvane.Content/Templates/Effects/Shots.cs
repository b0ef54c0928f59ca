/*
 * Makes the projectiles that units fire and the short effects that mark their hits. A shot
 * template calls Shot, which sets up speed, mesh, side light and trail and stores the template of
 * the spark to use, and Burning adds fire or smoke to the heavier ones. Sparks come from Spark or,
 * with flames, from Blast, and remove themselves after a set time. Whatever must keep its own
 * colour goes on an unpainted child, because the root is painted in the side's light.
 */
namespace Morvane.Content.Templates;

using static Morvane.Content.Templates.EffectRigs;

/// <summary>Projectiles, and the sparks in which they end. Every one shows its side's colour.</summary>
internal static class Shots
{
    /// <summary>
    /// The seconds match the longest life among the particles: 0.4 for Sparks, 0.8 for Twinkles and
    /// 0.95 for Debris. A shorter time would remove the object while some are still in the air.
    /// </summary>
    private static readonly Template<SparkVision> SmallSpark = new(() => Spark(ImpactSounds.Spark, 0.4f, 0.8f, Motes.Glint, Motes.Sparks));
    private static readonly Template<SparkVision> MagicSpark = new(() => Spark(ImpactSounds.Magic, 0.8f, 0.7f, Motes.Glint, Motes.Twinkles));
    private static readonly Template<SparkVision> WebSpark = new(() => Spark(ImpactSounds.Web, 0.8f, 1.1f, Motes.Glint, Motes.Twinkles));
    private static readonly Template<SparkVision> LeafSpark = new(() => Spark(ImpactSounds.Thorn, 0.95f, 0.7f, Motes.Glint, Motes.Debris));
    private static readonly Template<SparkVision> BrightSpark = new(() => Spark(ImpactSounds.Magic, 0.8f, 1.3f, Motes.Glint, Motes.Sparks, Motes.Twinkles));
    private static readonly Template<SparkVision> ShellBurst = new(() => Blast(ImpactSounds.Shell, 0.8f));
    private static readonly Template<SparkVision> FireBurst = new(() => Blast(ImpactSounds.Fire, 1.3f));

    public static readonly Template<ShotBase> Bolt = new(() => Shot("Bolt", 46, Tracer, 1, SmallSpark));
    public static readonly Template<ShotBase> HeavyBolt = new(() => Shot("HeavyBolt", 52, Tracer, 1.8f, BrightSpark, Motes.Halo));
    public static readonly Template<ShotBase> Arrow = new(() => Shot("Arrow", 70, Tracer, 1.4f, BrightSpark, Motes.StarTrail));
    public static readonly Template<ShotBase> Wisp = new(() => Shot("Wisp", 30, Comet, 0.8f, MagicSpark, Motes.Halo));
    public static readonly Template<ShotBase> Orb = new(() => Shot("Orb", 34, Comet, 1.5f, BrightSpark, Motes.Halo, Motes.StarTrail));
    public static readonly Template<ShotBase> Thorn = new(() => Shot("Thorn", 42, Splinter, 1, LeafSpark));
    public static readonly Template<ShotBase> Spear = new(() => Shot("Spear", 50, Splinter, 1.8f, BrightSpark, Motes.Halo));
    /// <summary>
    /// The smoke hangs below the shot and so takes its scale as well: size 1 here is drawn at 1.1,
    /// and the 0.9 of Fireball at 1.53.
    /// </summary>
    public static readonly Template<ShotBase> Shell = new(() => Burning(Shot("Shell", 56, Comet, 1.1f, ShellBurst), Motes.SmokeTrail, 1));
    public static readonly Template<ShotBase> SiegeShell = new(() => Burning(Shot("SiegeShell", 48, Comet, 2, FireBurst), Motes.SmokeTrail, 1));
    public static readonly Template<ShotBase> Fireball = new(() => Burning(Shot("Fireball", 34, Comet, 1.7f, FireBurst), Motes.FireTrail, 0.9f));

    public static readonly Template<ShotBase> Web = new(() =>
    {
        var shot = Shot("Web", 36, Net, 1.3f, WebSpark, Motes.Halo);
        // Has to follow Shot, which adds the ShotBase that is looked up here. The slowing time is
        // shared with StatusEffects.
        shot.Add(new DarkWeaverShot { _shotBase = shot.Get<ShotBase>(), _speedBlockTime = StatusEffects.WebTime });
        return shot;
    });

    private static readonly Paint Core = new(Color.White, Glow: 1, Tint: 0.25f);
    private static readonly Paint Tail = Paint.ViewTint.Glowing();

    /// <summary>
    /// The profile runs along the flight: clear at 3 behind, widest just behind the origin, and
    /// closed in a bright tip 0.6 ahead. The three sides are enough at this speed.
    /// </summary>
    private static Mesh Tracer => field ??= Sketch.Mesh(m => m.Forward.Blended.Lathe(Tail.Faded(0), 3, (0, -3), (0.26, -0.1, Tail), (0, 0.6, Core)));

    private static Mesh Comet => field ??= Sketch.Mesh(m => m.Forward.Blended.Lathe(Tail.Faded(0), 4, (0, -2.2), (0.4, 0, Tail), (0, 0.5, Core)));

    private static Mesh Splinter => field ??= Sketch.Mesh(m =>
        m.Forward.Blended.Lathe(Tail.Faded(0), 3, (0, -2), (0.24, -0.4, Tail), (0, 1, Paint.Hex(0xFFE9F8))));

    /// <summary>
    /// The web is modelled flat on the ground, so it is tipped by 50 degrees to show its face in
    /// flight.
    /// </summary>
    private static Mesh Net => field ??= Sketch.Mesh(m => m.Turn(50, 0, 0).Add(FlareShapes.Web));

    private static SceneObject Shot(string name, float speed, Mesh mesh, float size, Template<SparkVision> spark, params ReadOnlySpan<ParticleEffect> trail)
    {
        var shot = new SceneObject(name);
        shot.Transform.LocalScale = new(size);
        shot.Add(new ShotBase { _speed = speed, _shotSpark = spark });
        // Paints the root first of all, so the mesh and the trail added below take the side's
        // light too.
        shot.InSideLight<ShotVision>();
        shot.Add(new MeshView { Mesh = mesh, Material = Material.Overlay });
        // The trail may be empty, as for Bolt and Thorn. Nothing is added then and the call gives
        // null, so its result is not used.
        shot.Streaming(trail);
        return shot;
    }

    private static SceneObject Burning(SceneObject shot, ParticleEffect trail, float size)
    {
        // A child of its own lets fire and smoke keep their colours inside the painted shot.
        shot.Child("Trail", scale: size).Unpainted().Streaming(trail);
        return shot;
    }

    private static SceneObject Spark(SoundClip sound, float seconds, float size, params ReadOnlySpan<ParticleEffect> effects)
    {
        var spark = Passing("Spark", seconds);
        spark.Transform.LocalScale = new(size);
        spark.InSideLight<SparkVision>();
        spark.Bursting(effects);
        spark.EmitBattleSound(sound);
        return spark;
    }

    private static SceneObject Blast(SoundClip sound, float size)
    {
        // The 0.6 s outlast the flames, which live 0.55 s at most. The sparks stay on the painted
        // root and show the side, while the fire below does not.
        var spark = Spark(sound, 0.6f, size, Motes.Sparks);
        spark.Child("Fire").Unpainted().Bursting(Motes.FireFlash, Motes.Fire);
        return spark;
    }
}
