/*
 * Queues its blast as a task instead of firing a projectile. When the task runs, it damages the
 * enemies within the distance of the gun, and shows the effect and plays the sound only if there
 * were some. The cooldown is spent either way, since Weapon.Shoot starts it before CreateShot.
 */
namespace GameLogic.Units.Weapons;

/// <summary>A blast all round the gun. Its kills are nobody's.</summary>
public sealed class StunGun : NonDirectionalWeapon
{
    [Authored] internal Template<ObjectVision> _effectPrefab = null!;
    [Authored] internal Transform _placeToCreateStun = null!;

    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly Battle _battle = null!;

    private float _distance;
    private float _damage;
    private int _targetsCount;
    private Action? _attackTask;

    public void InitStunGun(float damage, float distance) => (_damage, _distance) = (damage, distance);

    /// <summary>
    /// Overwrites the values of any earlier InitStunGun call.
    /// </summary>
    protected override void HandleStart() => InitStunGun(Unit.Damage, Unit.StaticData.WeaponDistance);

    protected override void CreateShot() => _taskManager.AddTask(_attackTask ??= StunAttack, this);

    private void StunAttack()
    {
        // Checked when the task runs, not when it is queued.
        if (!Unit.IsAlive || !_battle.IsAlive)
            return;

        _targetsCount = 0;
        foreach (var enemy in UnitsInRange.Find(_battle.UnitsContainer.GetUnitEnemies(Unit.UnitColor), Transform.Position, _distance))
        {
            enemy.ApplyDamage(_damage);
            _targetsCount++;
        }

        if (_targetsCount == 0)
            return;

        UnitsFactory.CreateStunEffect(_effectPrefab, _placeToCreateStun, Unit);
        PlayAudio();
    }
}
