/*
 * Maps each kind of unit to the recipe that builds it. Of wraps the recipe in a template, which
 * makes a fresh UnitFrame when it runs and yields the frame's root. Equip then picks an arm by the
 * unit's name, and the arm chains a driver, its weapon and any engine or skill on that one frame.
 * A new kind needs an arm here, or building it throws.
 */
namespace Morvane.Content.Templates;

using static GameLogic.Units.Data.UnitName;

/// <summary>How each kind is put together: its driver, its weapon and its skill.</summary>
internal static class UnitTemplates
{
    /// <summary>
    /// Nothing is built at this call, only when the template runs the lambda. A kind without a
    /// recipe therefore passes here unnoticed and throws later, from Equip.
    /// </summary>
    public static Template<UnitBase> Of(UnitName kind) => new(() => Equip(new(kind)).Root);

    /// <summary>
    /// Arguments are evaluated before the call they belong to, so in an arm such as
    /// unit.Tank(unit.Cannon(...)) the cannon is already on its muzzle when the tank driver is
    /// added; engine and skills follow from left to right. Hydra takes no weapon because it makes a
    /// beam for each head itself. Names written with UnitName in front are also the names of
    /// component classes, and the prefix makes clear that the kind is meant.
    /// </summary>
    private static UnitFrame Equip(UnitFrame unit) => unit.Data.UnitName switch
    {
        AlphaDrone => unit.Drone(unit.Gun(Shots.Bolt)),
        ShieldDrone => unit.Drone(unit.Gun(Shots.Bolt)).Shield(),
        OmegaDrone => unit.Drone(unit.Laser(width: 0.4f)),
        SigmaDrone => unit.Drone(unit.Unarmed()).ArmorUpgrade(),
        SmashingTank => unit.Tank(unit.Cannon(Shots.Shell)).Engine(EngineSounds.Hover),
        Rhinoceros => unit.Tank(unit.Cannon(Shots.SiegeShell)).Engine(EngineSounds.Stomp),
        Destroyer => unit.Drone(unit.Laser(width: 0.9f)).Engine(EngineSounds.Stomp),
        Commander => unit.Hero(unit.Throw(Shots.HeavyBolt)).Summon(AlphaDrone),
        Silentmoon => unit.Hero(unit.Throw(Shots.Arrow)).RapidFire(),

        SpiderDrone => unit.Drone(unit.Gun(Shots.Thorn)).Shroud(),
        Demolitionists => unit.NonDirectional(unit.Charge()),
        Banshee => unit.NonDirectional(unit.Blast(Blasts.Scream)).Teleport(),
        MagicDisk => unit.NonDirectional(unit.SwivelGun(Shots.Orb)).Curse(),
        ChimeraTank => unit.Tank(unit.Laser(width: 0.6f)).Engine(EngineSounds.Tracks),
        GhostTank => unit.Tank(unit.Cannon(Shots.Shell)).Engine(EngineSounds.Tracks).LastRide(),
        DrakhinsGhost => unit.Tank(unit.Gun(Shots.Orb)).Engine(EngineSounds.Wisp).Haunting(),
        Hellfire => unit.Tank(unit.Cannon(Shots.Fireball)).Engine(EngineSounds.Tracks).Furnace(),
        Annihilator => unit.Tank(unit.Laser(width: 1.3f)).Engine(EngineSounds.Stomp).CoreBreach(),
        UnitName.Malvire => unit.Hero(unit.Throw(Shots.Fireball)).Meteors().With(new GameLogic.Units.Kinds.Malvire { _initWayToEnemy = 0.12f }),
        Lich => unit.Hero(unit.Throw(Shots.Orb)).Silence(),

        SpiritOfLight => unit.NonDirectional(unit.SwivelGun(Shots.Wisp)).SelfHeal(),
        SpiritOfWar => Whirling(unit, unit.Blast(Blasts.Whirl)).SelfHeal(),
        SpiritOfLightning => unit.Drone(unit.Laser(width: 0.45f)),
        Dryad => unit.Drone(unit.Gun(Shots.Thorn)).Heal(),
        ShieldDryad => unit.Drone(unit.Gun(Shots.Thorn)).Shield(),
        Guardian => unit.Drone(unit.Throw(Shots.Spear)),
        ElectroGuardian => unit.Drone(unit.Pound(Blasts.Discharge)),
        Golem => unit.Drone(unit.Pound(Blasts.Quake)).Engine(EngineSounds.Stomp).Revival(),
        Dragon => unit.Drone(unit.Throw(Shots.Fireball)).Engine(EngineSounds.Wings),
        UnitName.Abaddon => unit.Hydra(heads: 3).Engine(EngineSounds.Stomp).DeathRays(),
        DarkWeaver => unit.Hero(unit.Throw(Shots.Web)).SilkenHeal(),

        EllariTower => unit.With(new Tower { _weapon = unit.SwivelGun(Shots.HeavyBolt) }),
        DrakhinsTower => unit.With(new Tower { _weapon = unit.SwivelGun(Shots.Shell) }),
        XordsTower => unit.With(new Tower { _weapon = unit.SwivelGun(Shots.Spear) }),
        UnitName.Barricade => unit.Wall(),
        Cristal => unit.With(new NoWeaponDrone()).With(new CapitolCristal()),
        Chest => unit.With(new NoWeaponDrone()),
        var kind => throw new ArgumentException($"{kind} has no template.", nameof(unit)),
    };

    // Its blades also cut whatever it passes on its way.
    private static UnitFrame Whirling(UnitFrame unit, Weapon blades) =>
        unit.NonDirectional(blades).With(new AutoWeapons { _weapons = [blades], _reloadTime = unit.Data.WeaponCooldown * 2 });
}
