namespace GameLogic.Units.Skills.Support;

/// <summary>The caster blinks to the side of a random enemy.</summary>
public sealed class TeleportSkill : Skill
{
    [Authored] internal ParticleEmitter _skillParticles = null!;
    [Authored] internal Template _effectPrefab = null!;
    [Authored] internal SoundSource _audioSource = null!;

    [Inject] private readonly Battle _battle = null!;

    protected override void ExecuteSkill()
    {
        _effectPrefab.Create(Unit.Transform.Position, Unit.Transform.Rotation);
        if (_battle.UnitsContainer?.GetUnitEnemies(Unit.UnitColor) is not { Count: > 0 } enemies)
            return;

        // The offset is drawn before the enemy, and lies toward positive x and z only.
        var offset = new Vector3(Dice.Value, 0, Dice.Value) * SkillData.SkillValue;
        Unit.Agent.Warp(Dice.Pick(enemies).Transform.Position + offset);
        _audioSource.Play();
        _skillParticles.Play();
        if (Unit.Order != UnitOrder.March)
            Unit.FindNextTarget();
    }
}
