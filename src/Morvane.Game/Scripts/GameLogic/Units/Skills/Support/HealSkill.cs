/*
 * Queues the heal with the TaskManager as soon as the skill is used, with no animation between.
 * AlliesHeal.Cast does the work when the task runs, and checks caster and battle only then.
 */
namespace GameLogic.Units.Skills.Support;

/// <summary>Heals the allies around.</summary>
public sealed class HealSkill : Skill
{
    [Authored] internal ParticlesVision _healEffectVision = null!;
    [Authored] internal SoundSource _audioSource = null!;

    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly Battle _battle = null!;

    protected override void ExecuteSkill() => _taskManager.AddTask(Heal, this);

    protected override void HandleStart() => _healEffectVision.Init(Unit.UnitColor);

    private void Heal() => AlliesHeal.Cast(this, _battle, _healEffectVision, _audioSource);
}
