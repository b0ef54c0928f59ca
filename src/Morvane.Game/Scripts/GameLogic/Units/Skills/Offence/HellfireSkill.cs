/*
 * Sets the gun up anew at each cast, so a shot uses the unit's damage as it stands then.
 */
namespace GameLogic.Units.Skills.Offence;

/// <summary>A ring of fire around the caster.</summary>
public sealed class HellfireSkill : Skill
{
    [Authored] internal StunGun _stunGun = null!;

    protected override void HandleStart() => _stunGun.Init(Unit);

    protected override void ExecuteSkill()
    {
        _stunGun.InitStunGun(SkillData.SkillValue * Unit.Damage, SkillData.SkillDistance);
        _stunGun.Shoot();
    }
}
