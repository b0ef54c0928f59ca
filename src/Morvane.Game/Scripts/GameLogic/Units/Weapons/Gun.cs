/*
 * Launches its projectile as soon as the shot is created, even with nothing in the line of fire.
 */
namespace GameLogic.Units.Weapons;

/// <summary>Fires a projectile straight ahead.</summary>
public sealed class Gun : Weapon
{
    [Authored] internal Template<ShotBase> _shotPrefab = null!;
    [Authored] internal ParticleEmitter _flash = null!;

    protected override void CreateShot() => Launch(_shotPrefab, _flash, firesAtNothing: true);
}
