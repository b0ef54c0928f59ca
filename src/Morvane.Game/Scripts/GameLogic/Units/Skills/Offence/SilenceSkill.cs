/*
 * Works in two steps: the cast starts the animation, particles and sound, and the animation's
 * event silences the enemies and shows the effect on them. HideSilence takes the effect off once
 * the duration is over.
 */
namespace GameLogic.Units.Skills.Offence;

/// <summary>Silences every enemy that has a skill.</summary>
public sealed class SilenceSkill : AnimatedSkill
{
    [Authored] internal ParticleEmitter _particles = null!;
    [Authored] internal LichMagicBalls _magicBalls = null!;
    [Authored] internal SoundSource _audioSource = null!;

    [Inject] private readonly CoroutineRunner _coroutineRunner = null!;
    [Inject] private readonly Battle _battle = null!;

    /// <summary>
    /// Evaluated afresh at each loop, so hiding covers the enemies of that moment. It is empty once
    /// the battle is gone, which lets the late callback run without a units container.
    /// </summary>
    private IEnumerable<UnitBase> SkilledEnemies =>
        _battle.IsAlive ? _battle.UnitsContainer.GetUnitEnemies(Unit.UnitColor).Where(enemy => enemy.StaticData.Skill is not null) : [];

    public override void OnCastEventExecute()
    {
        foreach (var enemy in SkilledEnemies)
        {
            enemy.SetSilentTime(Clock.Now + SkillData.Duration);
            enemy.UnitEffect?.SetSilentEffectActive(true);
        }

        // Not on the caster, who may not live to see the silence end.
        _coroutineRunner.WaitThen(SkillData.Duration, HideSilence);
        Play(_audioSource, SoundSlot.SilenceStrike);
    }

    protected override void HandleExecuteSkill()
    {
        _particles.Play();
        _magicBalls.Play();
        Play(_audioSource, SoundSlot.SilenceCast);
    }

    private void HideSilence()
    {
        foreach (var enemy in SkilledEnemies)
            enemy.UnitEffect?.SetSilentEffectActive(false);
    }
}
