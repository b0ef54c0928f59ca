namespace GameLogic.Units.Weapons;

/// <summary>Releases a projectile in the middle of its unit's attack animation.</summary>
public sealed class AnimatedGun : AnimatedWeapon
{
    [Authored] internal Template<ShotBase> _shotPrefab = null!;
    [Authored] internal ParticleEmitter _flash = null!;

    public override void OnShotEventExecute() => Launch(_shotPrefab, _flash, firesAtNothing: true);
}
