namespace GameLogic.Units.Weapons;

/// <summary>A blow to the ground, which hurts every enemy around a moment later.</summary>
public sealed class AnimatedStunGun : AnimatedWeapon
{
    [Authored] internal ParticleEmitter _stunEffect = null!;
    [Authored] internal float _killDelay = 0;

    [Inject] private readonly Battle _battle = null!;

    public override void OnShotEventExecute()
    {
        _stunEffect.Play();
        CallLater(_killDelay, Blast);
    }

    private void Blast()
    {
        if (!_battle.IsFighting)
            return;

        PlayAudio();

        // A blow that reaches nobody counts as missed, or the unit would pound empty ground for ever.
        Unit.MissTarget();
        var enemies = _battle.UnitsContainer.GetUnitEnemies(Unit.UnitColor);
        foreach (var enemy in UnitsInRange.Find(enemies, Transform.Position, Unit.StaticData.WeaponDistance))
            enemy.ApplyDamage(Unit);
    }
}
