namespace GameLogic.Units.Skills.Support;

/// <summary>The heal of both healers: a share of the caster's own health to every living ally around, the caster too.</summary>
internal static class AlliesHeal
{
    /// <summary>Nothing, not even the effect, if the caster is no longer there to do it.</summary>
    public static void Cast(Skill healer, Battle battle, ParticlesVision effect, SoundSource sound)
    {
        if (!healer.Unit.IsAlive || !battle.IsAlive)
            return;

        foreach (var ally in healer.FindAllies(battle))
            ally.Heal(healer.SkillData.SkillValue * healer.Unit.InitWounds);
        effect.Play();
        sound.Play();
    }
}
