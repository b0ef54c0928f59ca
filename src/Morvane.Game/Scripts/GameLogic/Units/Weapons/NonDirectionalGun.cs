namespace GameLogic.Units.Weapons;

/// <summary>Turns itself to the unit's target and fires a projectile, if that would hit anything.</summary>
public sealed class NonDirectionalGun : NonDirectionalWeapon
{
    [Authored] internal Template<ShotBase> _shotPrefab = null!;
    [Authored] internal ParticleEmitter _flash = null!;

    protected override void CreateShot()
    {
        Transform.LookAt(Unit.TargetEnemy!.Transform.Position with { Y = GameConstants.ShootRaycastPlaneY });

        // A target that has left the range counts as missed, or the unit would keep to it for ever.
        if (!Launch(_shotPrefab, _flash, firesAtNothing: false))
            Unit.MissTarget();
    }
}
