namespace GameLogic.Units.Weapons;

/// <summary>Blows its unit up when it reaches its target, or when it is killed on the way.</summary>
public sealed class ExplosiveGun : Weapon
{
    private const float ExplosionCheckCooldown = 1;

    [Inject] private readonly Battle _battle = null!;

    private float _sqrDamageDistance;
    private float _checkTime;
    private bool _isUnitExploded;

    protected override void HandleStart() => _sqrDamageDistance = Unit.StaticData.WeaponDistance * Unit.StaticData.WeaponDistance;

    protected override void HandleOnMessage(Message message)
    {
        if (message == Message.UnitDied)
            CreateShot();
    }

    protected override void OnUpdate()
    {
        if (Clock.Now <= _checkTime || !_battle.IsFighting)
            return;

        _checkTime = Clock.Now + Dice.Value * ExplosionCheckCooldown;
        var target = Unit.TargetEnemy;
        if (target.Exists() && Unit.Transform.Position.GroundDistanceSquared(target.Transform.Position) < _sqrDamageDistance)
            CreateShot();
    }

    protected override void CreateShot()
    {
        if (_isUnitExploded || !_battle.IsAlive)
            return;

        // Set first: the blast can set off another, which then kills this unit.
        _isUnitExploded = true;
        var enemies = _battle.UnitsContainer.GetUnitEnemies(Unit.UnitColor);
        foreach (var enemy in UnitsInRange.Find(enemies, Unit.Transform.Position, Unit.StaticData.WeaponDistance))
            enemy.ApplyDamage(Unit);
        Unit.DieImmediately();
    }
}
