/*
 * Heals when the cast animation's event fires, not when the skill is activated. The event queues
 * Heal with the TaskManager, and AlliesHeal.Cast checks that caster and battle are still alive.
 */
namespace GameLogic.Units.Skills.Support;

/// <summary>Heals the allies around at the height of a cast.</summary>
public sealed class DarkWeaverSkill : AnimatedSkill
{
    [Authored] internal ParticlesVision _healEffectVision = null!;
    [Authored] internal SoundSource _audioSource = null!;

    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly Battle _battle = null!;

    public override void OnCastEventExecute() => _taskManager.AddTask(Heal, this);

    protected override void HandleStart() => _healEffectVision.Init(Unit.UnitColor);

    private void Heal() => AlliesHeal.Cast(this, _battle, _healEffectVision, _audioSource);
}
