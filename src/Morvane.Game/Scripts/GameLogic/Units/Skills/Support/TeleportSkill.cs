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
        if (PickEnemy(_battle) is not { } enemy)
            return;

        Unit.Agent.Warp(enemy.Transform.Position + new Vector3(Dice.Value, 0, Dice.Value) * SkillData.SkillValue);
        _audioSource.Play();
        _skillParticles.Play();
        if (Unit.Order != UnitOrder.March)
            Unit.FindNextTarget();
    }
}
