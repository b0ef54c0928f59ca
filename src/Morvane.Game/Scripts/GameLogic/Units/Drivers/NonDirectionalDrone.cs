/*
 * Asks the weapon for a shot in each frame while the unit is shooting at a living target. Once
 * that target is dead or missing, the unit waits and looks for another.
 */
namespace GameLogic.Units.Drivers;

/// <summary>Drives a unit whose weapon needs no aiming.</summary>
public class NonDirectionalDrone : NoWeaponDrone
{
    [Authored] internal Weapon _weapon = null!;

    public void WeaponShoot() => _weapon.Shoot();

    protected override void OnStarted() => _weapon.Init(Unit);

    protected override void OnUpdate()
    {
        if (Unit.ShootingState != UnitShootingState.Shoot)
            return;

        if (Unit.TargetEnemy is { IsAlive: true })
        {
            WeaponShoot();
            return;
        }

        Unit.Wait();
        Unit.FindNextTarget();
    }
}
