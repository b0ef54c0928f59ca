/*
 * Assembles area attacks and death effects from particle bursts and flares. Whirl and Scream are
 * standalone objects that remove themselves, while Discharge and Quake hang waiting emitters on a
 * unit and return the one whose play starts the rest, flares included. Death picks a mix by kind
 * of unit, and its burning cases go through Explosion as well. Flares are cached on first use and
 * sized by the caller, which passes the reach in so that the picture matches the attack.
 */
namespace Morvane.Content.Templates;

using static Morvane.Content.Templates.EffectRigs;

/// <summary>Attacks that hit all round, each as wide as it reaches, and the blasts in which units die.</summary>
internal static class Blasts
{
    private static readonly ParticleEffect IvoryShards = Motes.Debris with { Color = Color.Hex(0xF0E4C4) };
    private static readonly ParticleEffect IronShards = Motes.Debris with { Color = Color.Hex(0x3A3438) };
    private static readonly ParticleEffect Stones = Motes.Debris with { Burst = 12, Color = Color.Hex(0x8A8172) };
    private static readonly ParticleEffect CrystalShards = Motes.Debris with { Burst = 16, Color = Color.Hex(0xC8F4FF) };
    private static readonly ParticleEffect SoulFlash = Motes.Flash with { Color = Color.Hex(0xC48CFF) };
    private static readonly ParticleEffect Souls = Motes.Twinkles with { Burst = 9, Lifetime = (0.7f, 1.4f), Gravity = -4, Color = Color.Hex(0x9CF0E8) };

    public static Flare Shockwave => field ??= Flare.Burst(FlareShapes.Wave, 0.55f);

    public static Flare Fireball => field ??= Flare.Burst(FlareShapes.Fireball, 0.45f, spin: 50, from: 0.35f);

    /// <summary>
    /// Has no scale keys, unlike the bursts: the mark appears at full size within 0.2 s, holds
    /// until 2 s and is gone at 4 s.
    /// </summary>
    public static Flare Scorch => field ??= new(FlareShapes.Scorch, Flare.Fading(4, (0, 0), (0.2f, 1), (2, 1), (4, 0)));

    public static Template<ObjectVision> Whirl { get; } = new(() => Area(UnitName.SpiritOfWar, Slashes));

    public static Template<ObjectVision> Scream { get; } = new(() => Area(UnitName.Banshee, Ripples));

    private static Flare Slashes => field ??= Flare.Burst(FlareShapes.Slashes, 0.4f, spin: 260, from: 0.55f);

    private static Flare Ripples => field ??= Flare.Burst(FlareShapes.Ripples, 0.55f);

    private static Flare Bolts => field ??= Flare.Burst(FlareShapes.Bolts, 0.5f, from: 0.5f);

    /// <summary>
    /// Stays opaque and hides by moving instead: the stones start 3 below, are up at 0.12 s, stand
    /// until 0.5 s and sink back by 0.9 s. The single alpha key is still needed, because AddTo
    /// starts a flare at alpha 0.
    /// </summary>
    private static Flare Upheaval => field ??= new(
        FlareShapes.Upheaval,
        Flare.Fading(0.9f, (0, 1)).Move("", (0, new(0, -3, 0)), (0.12f, default), (0.5f, default), (0.9f, new(0, -3, 0))),
        Material.Ground);

    public static ParticleEmitter Discharge(SceneObject unit, float reach)
    {
        var effect = unit.Child("Discharge", scale: 2).SidePainted().Emitting(Motes.Flash, Motes.Sparks);
        var flares = effect.Flares(Shockwave.Length);
        // The flares sit below an object of scale 2, so the reach is halved to cancel it: a reach
        // of 6 gives a radius of 3, drawn as 6 on a unit of scale 1.
        Bolts.AddTo(flares, reach / 2);
        Shockwave.AddTo(flares, reach / 2);
        return effect;
    }

    public static ParticleEmitter Quake(SceneObject unit, float reach)
    {
        var effect = unit.Child("Quake", scale: 2).Emitting(Motes.Dust, Stones);
        // The paint goes on the flares alone, so the dust and stones keep their own colours. The
        // time is that of the stones, 0.9 s, since the shock wave is over after 0.55 s.
        var flares = effect.Flares(Upheaval.Length).SidePainted();
        Upheaval.AddTo(flares, reach / 2, y: 0);
        Shockwave.AddTo(flares, reach / 2);
        return effect;
    }

    /// <summary>Fire, smoke and a scorch on the ground, for a blast that reaches <paramref name="reach"/>.</summary>
    public static void Explosion(SceneObject parent, float reach)
    {
        parent.Child("Explosion", new(0, 1.2f, 0), scale: reach * 0.3f).Bursting(Motes.Soot, Motes.Fire, Motes.FireFlash, Motes.Embers);
        // A sibling of the scaled particles, not their child, so the radii below are plain
        // multiples of the reach. A reach of 10 gives a scorch of 7, a wave of 10 and a fireball
        // of 4.5.
        var flares = parent.Child("Flares");
        // The scorch outlasts the other flares, so its length decides when they are all switched
        // off.
        flares.Add(new SwitchOff(Scorch.Length));
        // Lies at half the default flare height, which keeps it under the shock wave.
        Scorch.AddTo(flares, reach * 0.7f, y: 0.06f);
        Shockwave.AddTo(flares, reach, color: Color.Hex(0xFFA040));
        Fireball.AddTo(flares, reach * 0.45f, y: 1.2f);
    }

    /// <summary>The part of a wreck that a burning machine's explosion is put in.</summary>
    public const string BlastName = "Blast";

    /// <summary>Machines burn, what grew scatters, spirits go out and stone comes down.</summary>
    public static void Death(SceneObject wreck, UnitStaticData kind, float radius)
    {
        var isLarge = radius >= 2;
        // Grows with the unit but stops at 2.6, which is reached at a radius of about 4.1. A
        // radius of 2 gives 1.45.
        var burst = wreck.Child("Death", new(0, 1.8f, 0), scale: MathF.Min(0.35f + radius * 0.55f, 2.6f));
        // The first match wins, so the order carries meaning: named units come first, then
        // buildings and spirits, then factions, then size. A Xords spirit therefore dissolves and
        // does not splinter. The arms also do the work, since Burn and Scatter add the effects
        // before they return the clip to play.
        var sound = kind switch
        {
            { UnitName: UnitName.Demolitionists } => Burn(kind.WeaponDistance, IronShards),
            { UnitName: UnitName.Chest } => Scatter(WorldSounds.ChestOpen, Motes.FireFlash, Motes.Twinkles),
            { UnitName: UnitName.Cristal } => Scatter(ImpactSounds.Shatter, Motes.Flash, CrystalShards, Souls, Motes.Dust),
            _ when kind.Is(UnitType.Building) || kind.UnitName == UnitName.Golem => Scatter(ImpactSounds.Collapse, Motes.Dust, Motes.Steam, Stones),
            _ when kind.Is(UnitType.Spirit) => Scatter(ImpactSounds.Dissolve, SoulFlash, Souls),
            { UnitFaction: Faction.Xords } => Scatter(ImpactSounds.Splinter, SoulFlash, Motes.Leaves, Souls, Motes.Steam),
            { UnitFaction: Faction.Drakhins } when isLarge => Burn(radius * 2.4f, IronShards),
            { UnitFaction: Faction.Drakhins } => Scatter(ImpactSounds.SmallExplosion, Motes.Soot, Motes.Fire, Motes.Embers, IronShards),
            _ when isLarge => Burn(radius * 2.4f, IvoryShards),
            _ => Scatter(ImpactSounds.SmallExplosion, Motes.Steam, Motes.Fire, Motes.FireFlash, IvoryShards),
        };
        wreck.EmitBattleSound(sound, kind.IsTitanic() ? SoundRigs.FarReach : SoundSource.UsualReach);

        // Line troops cry out where they fall: on the game's one voice they would keep cutting the heroes off.
        if (kind.DeathSound is null)
            wreck.EmitBattleSound(Voices.DeathOf(kind.UnitName));

        SoundClip Burn(float reach, ParticleEffect shards)
        {
            // Gives the explosion a holder of its own under a public name, apart from the burst
            // that carries the shards.
            Explosion(wreck.Child(BlastName), reach);
            return Scatter(kind.IsTitanic() ? ImpactSounds.HugeExplosion : ImpactSounds.Explosion, shards);
        }

        SoundClip Scatter(SoundClip clip, params ReadOnlySpan<ParticleEffect> effects)
        {
            burst.Bursting(effects);
            return clip;
        }
    }

    private static SceneObject Area(UnitName kind, Flare flare)
    {
        var effect = Passing("Blast", flare.Length);
        effect.InSideLight<ObjectVision>();
        // The radius is the weapon distance from the unit's static data, so a change of balance
        // there resizes the effect too.
        flare.AddTo(effect, kind.GetStaticData().WeaponDistance, y: 0);
        return effect;
    }
}
