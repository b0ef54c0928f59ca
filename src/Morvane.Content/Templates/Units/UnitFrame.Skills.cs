/*
 * Gives a unit its skill: each public method builds what the skill needs, hands it to a component
 * and returns the frame, so calls can be chained. All but Haunting end in Skilled, which fills in
 * the skill's data and unit; Casts first links the skill to the animator and the events. The
 * weapon, the drone, model parts, Effects and Wounds are looked up at once, so they must be in
 * place before a method that uses them is called.
 */
namespace Morvane.Content.Templates;

using System.Collections.Concurrent;

// The skills, each with the effect that shows on its caster. A circle on the ground is as wide as the skill reaches.
internal sealed partial class UnitFrame
{
    // Long enough to be seen, short next to the seconds that the change lasts.
    private const float ShroudFadeTime = 1;
    /// <summary>
    /// Shared by the Rebirth glow and the Emergence in Haunting, so the light and the rising keep
    /// the same time.
    /// </summary>
    private const float RebirthTime = 2.2f;

    private static readonly Color Aegis = Color.Hex(0xFFD060);
    private static readonly Color Mending = Color.Hex(0x5CF0A8);
    private static readonly Color Hush = Color.Hex(0xB060FF);
    /// <summary>
    /// One bubble flare per duration, shared by the frames that ask for it. GetOrAdd may run its
    /// factory twice when threads meet, but hands out the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<float, Flare> Bubbles = [];
    private static readonly ParticleEffect Petals = Motes.Leaves with { Burst = 12, Speed = (1, 4), Outward = (10, 22), Swirl = 60 };
    /// <summary>
    /// Stops gathering 0.4 before the impulse, while Star goes on swelling until the impulse
    /// itself.
    /// </summary>
    private static readonly ParticleEffect Charging = Motes.Gathering with { Duration = AnnihilatorSkill.ImpulseDelay - 0.4f, Rate = 36 };
    private static readonly ParticleEffect Star = Motes.Halo with { Lifetime = AnnihilatorSkill.ImpulseDelay, Size = 1, Growth = 5 };
    private static readonly ParticleEffect Blaze = Motes.Flames with { IsAttached = true, Duration = 3.5f, Radius = 1.6f, Swirl = 240, Color = Color.Hex(0xFF7A24) };
    private static readonly ParticleEffect Aura = Motes.Rising with { IsAttached = true, Duration = 3, Speed = (3, 6) };
    private static readonly ParticleEffect Moonfire = Motes.Flames with { Radius = (0, 0.2f), Size = (1.2f, 1.8f) };
    private static readonly ParticleEffect Rebirth = Motes.Halo with { Lifetime = RebirthTime, Size = 5, FadeIn = 0.2f, FadeOut = 0.5f, Color = Color.Hex(0xFFFFFF, 0.4f) };
    private static readonly ParticleEffect Veil = Motes.Steam with { Delay = 0, Lifetime = (0.5f, 0.8f) };

    private static Flare Reach => field ??= Flare.Burst(FlareShapes.Runes, 1.6f, spin: 30, from: 0.4f);

    private static Flare Pulse => field ??= Flare.Burst(FlareShapes.Dome, 0.9f);

    private static Flare Silk => field ??= Flare.Burst(FlareShapes.Web, 1.6f, spin: 20);

    private static Flare HushWave => field ??= Flare.Burst(FlareShapes.Ripples, 2.2f, delay: 0.6f, from: 0.02f);

    private static Flare Casting => field ??= Flare.Steady(FlareShapes.Sigil, 2.2f, spin: 160);

    private static Flare Danger => field ??= Flare.Steady(FlareShapes.Runes, AnnihilatorSkill.ImpulseDelay + 0.8f, spin: 50);

    // The trigger's own growth, so that each enemy is hit as the wave's front passes it.
    private static Flare Breach => field ??= Flare.Burst(FlareShapes.Dome, 1.3f, delay: AnnihilatorSkill.ImpulseDelay, from: 0.001f);

    /// <summary>
    /// The ! silences the compiler and checks nothing: on a unit without skill data, reading a
    /// member such as SkillDistance throws.
    /// </summary>
    private SkillStaticData SkillData => Data.Skill!;

    public UnitFrame Shield()
    {
        var effect = Root.Child("Shield", new(0, 1.9f, 0)).Emitting(Motes.Glint with { Size = 0.8f, IsAttached = true });
        // The spin grows with the duration, 200 for 5 s and 400 for 10 s, so long and short
        // shields turn at the same pace.
        Bubbles.GetOrAdd(SkillData.Duration, seconds => Flare.Steady(FlareShapes.Bubble, seconds, spin: 40 * seconds))
            .AddTo(effect.Flares(SkillData.Duration), Rig.Radius + 0.75f, y: 0);
        effect.Companion!.EmitBattleSound(SkillSounds.Shield);
        return Skilled(new ShieldSkill { _vision = effect.InSideLight() });
    }

    public UnitFrame ArmorUpgrade()
    {
        var effect = Root.Child("Signal", new(0, 3.5f, 0)).Emitting(Motes.Flash);
        effect.Tint = Aegis;
        var flares = effect.Flares(Reach.Length);
        // The emitter hangs at 3.5, so -3.38 puts the ring 0.12 above the unit's base and -3.5
        // sets the dome level with it.
        Reach.AddTo(flares, SkillData.SkillDistance, y: -3.38f, color: Aegis);
        Pulse.AddTo(flares, SkillData.SkillDistance, y: -3.5f, height: 6, color: Aegis);
        return Skilled(new ArmorUpgradeSkill { _skillParticles = effect, _audioSource = Root.AddBattleSound(SkillSounds.ArmorUpgrade) });
    }

    public UnitFrame Heal()
    {
        var effect = Root.Child("Blossom").Emitting(Motes.Twinkles);
        effect.SceneObject.Child("Petals", new(0, 3, 0)).Unpainted().Emitting(Petals);
        // The function ignores the side it is given, so the ring has the Mending colour whoever
        // casts it.
        Reach.AddTo(effect.Flares(Reach.Length).SidePainted(static _ => Mending), SkillData.SkillDistance);
        return Skilled(new HealSkill { _healEffectVision = effect.InSideLight(), _audioSource = Root.AddBattleSound(SkillSounds.Heal) });
    }

    public UnitFrame SilkenHeal()
    {
        var effect = Root.Child("Silk", scale: 4).Emitting(Motes.Rising);
        var flares = effect.Flares(Reach.Length).SidePainted(static _ => Mending);
        // The parent is scaled by 4, so dividing by 4 gives the true reach: for 20 the ring is 5 *
        // 4 = 20, and the web 4 * 4 = 16, a little inside it.
        Reach.AddTo(flares, SkillData.SkillDistance / 4, y: 0.03f);
        Silk.AddTo(flares, SkillData.SkillDistance / 5, y: 0.04f);
        return Casts(new DarkWeaverSkill { _healEffectVision = effect.InSideLight(), _audioSource = FarSound(SkillSounds.DarkWeaver) });
    }

    public UnitFrame SelfHeal() => Skilled(new SpiritSkill());

    public UnitFrame Summon(UnitName kind)
    {
        var effect = Model.Child("Call", new(0, 3, 0)).SidePainted().Emitting(Motes.Gathering);
        Casting.AddTo(effect.Flares(Casting.Length), SkillData.SkillDistance, y: -2.88f);
        return Casts(new SummonUnitSkill
        {
            _particles = effect, _playerSummonUnit = kind, _enemySummonUnit = kind, _audioSource = FarSound(SkillSounds.Summon),
        });
    }

    public UnitFrame RapidFire()
    {
        var ring = Root.Child("Moonlight", scale: 2.4f).Inactive();
        ring.Streaming(Aura);
        SkillEffects.TurningRunes.AddTo(ring, 1.6f, y: 0.06f);
        var bow = Part(PartNames.HandLeft).Child("Moonfire").Inactive();
        bow.Streaming(Moonfire);
        // The left vision holds the fire on the bow and the right one the ring on the ground, both
        // shown from Root. A skill value of 2 gives an animation speed of 2.5.
        return Casts(new RapidFireSkill
        {
            _weapon = Muzzle.Get<Weapon>(), _rapidFireAnimationSpeed = SkillData.SkillValue + 0.5f, _audioSource = FarSound(SkillSounds.RapidFire),
            _leftVision = Root.Showing(new ObjectVision(), bow.SidePainted()), _rightVision = Root.Showing(new ObjectVision(), ring.SidePainted()),
        });
    }

    public UnitFrame Shroud()
    {
        // Starts switched off beside the real model; the skill is given both, along with the
        // collider, effects and wounds of the visible unit.
        var ghost = Root.Attach(UnitModels.Ghost(Data.UnitName).Inactive());
        ghost.Add(new Shimmer(ShroudFadeTime));
        return Skilled(new SpiderSkill
        {
            _skillParticles = Root.Child("Veil", new(0, 1.2f, 0)).Emitting(Veil).InSideLight(),
            _model = Model,
            _invisibleModel = ghost,
            _collider = Collider,
            _drone = Root.Get<Drone>(),
            _effect = Effects.SceneObject,
            _wounds = Wounds.SceneObject,
            _audioSource = Root.AddBattleSound(SkillSounds.Cloak),
        });
    }

    public UnitFrame LastRide() => Skilled(new GhostSkill { _ghostName = UnitName.DrakhinsGhost });

    /// <summary>
    /// Reads no SkillData and skips Skilled, so it does not need a unit with skill data;
    /// GhostLifeTime is given neither data nor unit by this method.
    /// </summary>
    public UnitFrame Haunting()
    {
        var apparition = Model.Child("Apparition").SidePainted();
        SkillEffects.Column.AddTo(apparition, Rig.Radius * 1.3f, height: 12);
        apparition.Child("Wisps", scale: Rig.Radius).Streaming(Aura);
        apparition.Child("Glow", new(0, Rig.Height * 0.5f, 0)).Bursting(Rebirth);
        Root.Add(new Emergence(Model.Transform, Muzzle.Transform, Rig.Height * 0.7f, RebirthTime));
        apparition.EmitBattleSound(SkillSounds.Ghost);
        return With(new GhostLifeTime());
    }

    public UnitFrame Revival() => Skilled(new GolemSkill { _preRevivePrefab = SkillEffects.Reassembly });

    public UnitFrame Furnace()
    {
        var vent = Root.Child("Vent");
        // Hellfire sizes itself from the data of UnitName.Hellfire and not from this unit's, so
        // the look of the blast follows that entry.
        var gun = vent.Add(new StunGun { _effectPrefab = SkillEffects.Hellfire, _placeToCreateStun = vent.Transform });
        vent.AddWeaponSound(Data.UnitName, SkillSounds.Hellfire);
        return Skilled(new HellfireSkill { _stunGun = gun });
    }

    public UnitFrame Teleport()
    {
        var effect = Root.Child("Arrival", new(0, 2, 0), scale: 1.4f).Emitting(Motes.Flash);
        effect.Tint = Hush;
        // The parent's scale applies to the offset too: 2 - 1.4 * 1.4 = 0.04, just above the
        // unit's base.
        SkillEffects.Column.AddTo(effect.Flares(SkillEffects.Column.Length), 1, y: -1.4f, height: 7, color: Hush);
        return Skilled(new TeleportSkill
        {
            _skillParticles = effect, _effectPrefab = SkillEffects.Blink, _audioSource = Root.AddBattleSound(SkillSounds.Teleport),
        });
    }

    public UnitFrame CoreBreach()
    {
        var effect = Root.Child("Core");
        var particles = effect.Emitting(Motes.Twinkles);
        effect.Child("Charge", new(0, Rig.Height * 0.65f, 0), scale: 2.6f).Emitting(Charging, Star);
        Danger.AddTo(particles.Flares(Danger.Length), SkillData.SkillDistance);

        // The dome is the trigger as well: the collider's radius of 1 grows with it to
        // SkillDistance.
        var sphere = Breach.AddTo(Model, SkillData.SkillDistance).SidePainted().Inactive();
        sphere.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
        // Counts anew at each switching on, so the sphere can be used again.
        sphere.Add(new SwitchOff(Breach.Length));
        return Skilled(new AnnihilatorSkill
        {
            _effectVision = particles.InSideLight(), _skillSphere = sphere.Add<AnnihilatorSkillSphere>(), _audioSource = FarSound(),
        });
    }

    public UnitFrame Curse()
    {
        // Replaces Aura's own duration of 3, so that the motes last as long as the runes and the
        // skill.
        var effect = Root.Child("Binding", scale: 2.4f).Emitting(Aura with { Duration = SkillData.Duration });
        SkillEffects.TurningRunes.AddTo(effect.Flares(SkillData.Duration), 1.8f, y: 0.06f);
        return Skilled(new MagicDiskSkill
        {
            _rotationVision = VisionOf(Part(PartNames.Disk).Get<Animator>()), _positionVision = AnimatorVision,
            _particlesVision = effect.InSideLight(), _activeRotationSpeed = 7, _activeRotationAcceleration = 6,
            _diskAudioSource = Root.EmitBattleSound(EngineSounds.Disk), _skillAudioSource = FarSound(),
        });
    }

    public UnitFrame Meteors()
    {
        var effect = Root.Child("Blaze").Emitting(Blaze);
        var flares = effect.Flares(Casting.Length);
        Casting.AddTo(flares, 4.5f, color: Blaze.Color);
        SkillEffects.Column.AddTo(flares, 2, height: 26, color: Blaze.Color);
        // The damage delay is the meteor's fall time, which keeps the harm in step with the rock's
        // landing.
        return Casts(new MeteorsSkill
        {
            _particles = effect, _damageMultiplier = 0.6f, _meteorsDelay = 0.7f, _damageDelay = SkillEffects.MeteorFallTime,
            _shootAudioDelay = 0.7f, _audioSource = FarSound(),
        });
    }

    public UnitFrame Silence()
    {
        var effect = Root.Child("Hush", new(0, 3, 0)).Emitting(Motes.Gathering);
        var flares = effect.Flares(HushWave.Length);
        Casting.AddTo(flares, 4.5f, y: -2.88f, color: Hush);
        // The wave's size is a fixed 90 and not the skill's reach, so a change to SkillDistance
        // does not show in it.
        HushWave.AddTo(flares, 90, y: -2, height: 10, color: Hush);

        var orbs = Part(PartNames.Orbs);
        var glow = orbs.Child("Glow", scale: 1.6f).SidePainted(static _ => Hush).Emitting(Motes.Flash, Motes.Twinkles);
        effect.Tint = Hush;
        return Casts(new SilenceSkill
        {
            _particles = effect, _magicBalls = orbs.Add(new LichMagicBalls { _unit = Unit, _ballsParticles = glow }), _audioSource = FarSound(),
        });
    }

    public UnitFrame DeathRays()
    {
        var effect = Root.Child("Ruin", scale: Rig.Radius).Emitting(Aura);
        SkillEffects.TurningRunes.AddTo(effect.Flares(SkillData.Duration), 1.6f, y: 0.03f);
        // On a child of its own, switched off from the start, so the sound can be turned on
        // without touching Root.
        var roar = Root.Child("Roar").Inactive().EmitBattleSound(SkillSounds.DeathRays, SoundRigs.FarReach);
        return Skilled(new AbaddonSkill { _effectVision = effect.InSideLight(), _audioSource = roar });
    }

    /// <summary>
    /// CoreBreach, Curse, Meteors and Silence name no clip, and null is passed on for them.
    /// </summary>
    private SoundSource FarSound(SoundClip? clip = null) => Root.AddBattleSound(clip, SoundRigs.FarReach);

    /// <summary>
    /// The events hold one animated skill, so a second call on the same frame would take the place
    /// of the first. Both links are set before Skilled adds the component.
    /// </summary>
    private UnitFrame Casts(AnimatedSkill skill)
    {
        (skill._animatorVision, Events._animatedSkill) = (AnimatorVision, skill);
        return Skilled(skill);
    }

    /// <summary>
    /// Data and unit are set before With, so the skill already has them when it is handed over.
    /// </summary>
    private UnitFrame Skilled(Skill skill)
    {
        (skill._skillData, skill._unit) = (SkillData, Unit);
        return With(skill);
    }
}
