/*
 * Builds the objects that skills leave on the battlefield: each template's lambda makes a root,
 * hangs flares, particles, lights and sounds on it or its children, and returns the root even
 * where the template is typed by a component. Effects made with Passing are given their length
 * there, while Curse, DeathRays and Reassembly set none and leave their end to their users. The
 * flares, the rock's mesh and the fall's animation are built on first use and then shared.
 */
namespace Morvane.Content.Templates;

using static Morvane.Content.Templates.EffectRigs;

/// <summary>What skills leave on the field, apart from their casters.</summary>
internal static class SkillEffects
{
    /// <summary>
    /// Sets the rock's flight, its switching off, the start of the impact and, with 0.3 added, the
    /// length of the warning. UnitFrame.Meteors passes it on as the damage delay, so one change
    /// moves sight and damage together.
    /// </summary>
    public const float MeteorFallTime = 1.1f;

    /// <summary>
    /// The outer edge of the whole circle: the outer rays stand RaysRadius - RayRadius = 6.2 from
    /// the centre, so with a radius of 2.8 they end at 9.
    /// </summary>
    private const float RaysRadius = 9;
    private const float RayRadius = 2.8f;
    /// <summary>
    /// One in the centre and six around it at steps of 60 degrees; an eighth would land on the
    /// place of the third.
    /// </summary>
    private const int RayCount = 7;

    private static readonly Color Violet = Color.Hex(0xA64DFF);
    private static readonly Color Moss = Color.Hex(0xB8F070);
    /// <summary>
    /// Static fields are set in the order they are written, so Violet has to stay above this line,
    /// or the flames would take a colour not yet set.
    /// </summary>
    private static readonly ParticleEffect CurseFlames = Motes.Flames with { IsAttached = true, Radius = 1.5f, Swirl = 200, Speed = (3, 6), Color = Violet };
    private static readonly ParticleEffect LiftedStones = Motes.Debris with
    {
        Burst = 0,
        Rate = 9,
        Lifetime = 1.6f,
        Radius = (1.5f, 3.2f),
        Cone = 0,
        Speed = (1.5f, 2.5f),
        Gravity = 0,
        Swirl = 110,
        Size = (0.6f, 1.2f),
        Spin = (-90, 90),
        Color = Color.Hex(0x9A9484),
        FadeIn = 0.2f,
    };

    /// <summary>Of width 1: it is scaled to whatever appears in it.</summary>
    public static Template Summon { get; } = new(() =>
    {
        var (effect, light) = (Passing("Summon", 1.4f), Color.Hex(0xBFE8FF));
        effect.EmitBattleSound(WorldSounds.PortalSpawn);
        Sigil.AddTo(effect, 0.55f, y: 0.03f, color: light);
        Column.AddTo(effect, 0.36f, y: 0, height: 2.6f, color: light);
        effect.Child("Motes", scale: 0.5f).Bursting(Motes.Rising).Tint = light;
        return effect;
    });

    public static Template<ParticleEmitter> Curse { get; } = new(() =>
    {
        var curse = new SceneObject("Curse");
        var flares = curse.Streaming(CurseFlames).Companion = curse.Child("Flares");
        TurningSigil.AddTo(flares, 3.4f, color: Violet);
        Shaft.AddTo(flares, 1.6f, height: 14, color: Violet);
        return curse;
    });

    public static Template<ObjectVision> Meteor { get; } = new(() =>
    {
        var reach = UnitName.Malvire.GetStaticData().Skill!.SkillDistance;
        // The impact starts after the fall, so its time is added to the fall's; with the fall's
        // time alone the object would end as the blast begins.
        var meteor = Passing("Meteor", MeteorFallTime + Blasts.Scorch.Length);
        var warning = meteor.Child("Warning");
        meteor.Showing(new ObjectVision(), warning.SidePainted());
        Warning.AddTo(warning, reach);

        var rock = meteor.Child("Rock", scale: 2.6f);
        rock.Add(new MeshView { Mesh = MeteorRock });
        rock.Streaming(Motes.FireTrail, Motes.Halo);
        rock.Add(new SwitchOff(MeteorFallTime));

        var impact = meteor.Child("Impact").Inactive();
        Blasts.Explosion(impact, reach);
        impact.Child("Dust", scale: 2).Bursting(Motes.Dust);
        impact.EmitBattleSound(SkillSounds.MeteorImpact, SoundRigs.FarReach);
        impact.Add(new UnitExplosion { _impulseSource = impact.Add(new ShakeSource { Strength = 0.4f }) });
        meteor.Add(new Animator { Graph = MeteorFall });
        return meteor;
    });

    public static Template<ObjectVision> Annihilation { get; } = new(() =>
    {
        var effect = Passing("Annihilation", 0.7f);
        effect.InSideLight<ObjectVision>();
        effect.Child("Sparks", new(0, 2, 0), scale: 1.3f).Bursting(Motes.Glint, Motes.Sparks);
        return effect;
    });

    public static Template<ObjectVision> Hellfire { get; } = new(() =>
    {
        var reach = UnitName.Hellfire.GetStaticData().Skill!.SkillDistance;
        var effect = Passing("Hellfire", 1.7f);
        var edge = effect.Child("Edge");
        effect.Showing(new ObjectVision(), edge.SidePainted());
        Blasts.Shockwave.AddTo(edge, reach);
        FireWall.AddTo(effect, reach);
        effect.Child("Fire", new(0, 1, 0)).Bursting(
            Motes.Fire with { Burst = 36, Lifetime = (0.6f, 0.9f), Speed = (0, 2), Outward = (reach * 3, reach * 4), Size = (1.8f, 2.8f) },
            Motes.Embers with { Burst = 40, Radius = (2, reach), Lifetime = (0.7f, 1.4f), Cone = 25, Gravity = 0 });
        return effect;
    });

    public static Template<AbaddonDeathRays> DeathRays { get; } = new(() =>
    {
        var rays = new SceneObject("DeathRays");
        var circle = rays.Child("Circle");
        TurningRunes.AddTo(circle, RaysRadius);
        rays.Add(new AbaddonDeathRays
        {
            _circleEffectVision = circle.InSideLight<ObjectVision>(),
            _deathRays = [.. Enumerable.Range(0, RayCount).Select(index => DeathRay(rays, index))],
        });
        return rays;
    });

    public static Template Blink { get; } = new(() =>
    {
        var effect = Passing("Blink", 0.9f);
        Column.AddTo(effect, 1.4f, height: 9, color: Violet);
        effect.Child("Motes", new(0, 2, 0), scale: 1.4f).Bursting(Motes.Twinkles).Tint = Violet;
        return effect;
    });

    /// <summary>Stays on a fallen golem until it rises.</summary>
    public static Template Reassembly { get; } = new(() =>
    {
        var effect = new SceneObject("Reassembly");
        TurningSigil.AddTo(effect, 4.2f, color: Moss);
        effect.Streaming(LiftedStones);
        // Starts the clip late enough to end with the golem's skill: with a duration of 5 and a
        // clip of 2 the delay is 3. The clip must be no longer than the duration, or the delay
        // turns negative.
        effect.Add(new AudioDelayPlay
        {
            _audioSource = effect.AddBattleSound(reach: SoundRigs.FarReach),
            _clip = SkillSounds.Golem,
            _delay = UnitName.Golem.GetStaticData().Skill!.Duration - SkillSounds.Golem.Length,
        });
        return effect;
    });

    public static Flare Sigil => field ??= Flare.Steady(FlareShapes.Sigil, 1.3f, spin: 90);

    public static Flare Column => field ??= Flare.Column(0.8f);

    public static Flare TurningRunes => field ??= Flare.Turning(FlareShapes.Runes, 14);

    private static Flare TurningSigil => field ??= Flare.Turning(FlareShapes.Sigil, 5);

    private static Flare Shaft => field ??= Flare.Turning(FlareShapes.Pillar, 1.5f);

    private static Flare Warning => field ??= Flare.Steady(FlareShapes.Runes, MeteorFallTime + 0.3f, spin: 40);

    private static Flare FireWall => field ??= Flare.Burst(FlareShapes.FireWall, 1.1f, spin: 25);

    /// <summary>
    /// Thins while it keeps its height: halfway through, its width is 0.7 of what it was at the
    /// start, and at the end 0.4.
    /// </summary>
    private static Flare Ray => field ??= new(
        FlareShapes.Pillar,
        Flare.Fading(1, (0, 1), (0.4f, 1), (1, 0.6f)).Scale("", progress => Vector3.Lerp(Vector3.One, new(0.4f, 1, 0.4f), progress)));

    private static Mesh MeteorRock => field ??= Sketch.Mesh(m =>
        m.Rough(0.1).Lathe(Paint.Hex(0xFFB040).Glowing(), 6, (0, -0.55), (0.45, -0.3, Paint.Hex(0xF04A10, 0.3).Glowing()), (0.55, 0.1, 0x3A2622), (0, 0.55)));

    /// <summary>
    /// Finds its targets by name, so the children in Meteor must stay "Rock" and "Impact". The rock
    /// starts at (-20, 44, 14) and is at (-10, 22, 7) when progress is 0.5; the impact's curve
    /// climbs from 0 to 1 over the fall and switches it on only at 1.
    /// </summary>
    private static AnimationGraph MeteorFall => field ??= AnimationGraph.Of(new AnimationClip(MeteorFallTime)
        .Move("Rock", progress => new Vector3(-20, 44, 14) * (1 - progress))
        .Drive("Impact", (impact, progress) => impact.SetActive(progress >= 1), (0, 0), (MeteorFallTime, 1)));

    // The first strikes the centre; the others go round it, each across from the last.
    private static AbaddonDeathRay DeathRay(SceneObject rays, int index)
    {
        // Integer division pairs the rays: for 1 to 6, (index - 1) / 2 is 0, 0, 1, 1, 2, 2, which
        // gives 180, 0, 240, 60, 300 and 120 degrees once full turns are dropped. Index 0 gets an
        // angle too, but stands at the centre and does not use it.
        var turn = Rotations.Yaw(index * 180 + (index - 1) / 2 * 60);
        var ray = rays.Child("Ray", index == 0 ? default : Vector3.Transform(Vector3.UnitZ * (RaysRadius - RayRadius), turn)).Inactive();
        ray.Add(new CapsuleCollider { IsTrigger = true, Radius = RayRadius, Height = RayRadius * 4, Center = new(0, 2, 0) });
        var light = ray.Child("Light");
        Ray.AddTo(light, RayRadius * 0.7f, height: 42);
        Blasts.Shockwave.AddTo(light, RayRadius * 1.3f);
        light.Child("Sparks", new(0, 0.5f, 0), scale: 1.8f).Bursting(Motes.Flash, Motes.Sparks);
        Blasts.Scorch.AddTo(ray, RayRadius, y: 0.06f);
        return ray.Add(new AbaddonDeathRay { _vision = light.InSideLight<ObjectVision>() });
    }
}
