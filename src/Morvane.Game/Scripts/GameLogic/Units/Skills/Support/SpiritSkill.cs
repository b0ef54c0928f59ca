namespace GameLogic.Units.Skills.Support;

/// <summary>The caster heals itself.</summary>
public sealed class SpiritSkill : Skill
{
    protected override void ExecuteSkill()
    {
        // A unit that was killed earlier in this frame is still on the field.
        if (!Unit.IsAlive || Unit.Wounds >= Unit.InitWounds)
            return;

        Unit.Heal(SkillData.SkillValue * Unit.InitWounds);
    }
}
