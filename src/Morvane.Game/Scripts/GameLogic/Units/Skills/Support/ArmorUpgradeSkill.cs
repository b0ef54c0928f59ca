/*
 * Raises the armour of allied drones in range and remembers them in _unitsUnderEffect, so that
 * Restore can undo it. The cast queues Upgrade with the TaskManager, and Restore runs after the
 * duration, or sooner if the caster is silenced or dies.
 */
namespace GameLogic.Units.Skills.Support;

/// <summary>Raises the armour of the allied drones around, for a while and for as long as the caster can keep it up.</summary>
public sealed class ArmorUpgradeSkill : Skill, IMessageListener
{
    [Authored] internal ParticleEmitter _skillParticles = null!;
    [Authored] internal SoundSource _audioSource = null!;

    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly Battle _battle = null!;

    private readonly List<UnitBase> _unitsUnderEffect = [];

    public void OnMessage(Message message)
    {
        if (message is Message.SilenceActivated or Message.UnitDied)
            Restore();
    }

    protected override void HandleStart() => Unit.AddListener(this);

    protected override void ExecuteSkill()
    {
        _skillParticles.Play();
        _taskManager.AddTask(Upgrade, this);
    }

    private void Upgrade()
    {
        // FindAllies needs a living battle, so this is checked in the task itself, right before
        // the call.
        if (!Unit.IsAlive || !_battle.IsAlive)
            return;

        foreach (var ally in FindAllies(_battle))
        {
            if (!ally.StaticData.Is(UnitType.Drone))
                continue;

            // Counted from the initial armour, so casts do not add up: 10 with a bonus of 5 is 15
            // after a second cast too.
            ally.ChangeArmor(ally.InitArmor + SkillData.SkillValue);
            ally.UnitEffect?.SetShieldEffectActive(true);
            _unitsUnderEffect.Add(ally);
        }

        CallLater(SkillData.Duration, Restore);
        _audioSource.Play();
    }

    private void Restore()
    {
        foreach (var ally in _unitsUnderEffect.Where(unit => unit.IsAlive))
        {
            ally.ChangeArmor(ally.InitArmor);
            ally.UnitEffect?.SetShieldEffectActive(false);
        }

        // Emptied so that the timed call after an early Restore does not undo the same units
        // again.
        _unitsUnderEffect.Clear();
    }
}
