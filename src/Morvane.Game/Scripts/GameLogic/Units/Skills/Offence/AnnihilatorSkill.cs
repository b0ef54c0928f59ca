/*
 * Opens a trigger sphere and damages the enemies it reports. HandleStart gives the sphere HitEnemy
 * as its callback, ExecuteSkill switches it on, and each unit of another colour that enters comes
 * back through HitEnemy. A silence stops the effect and closes the sphere.
 */
namespace GameLogic.Units.Skills.Offence;

/// <summary>Opens a sphere that hurts every enemy it meets, the more the nearer that is to the caster.</summary>
public sealed class AnnihilatorSkill : Skill, IMessageListener
{
    public const float ImpulseDelay = 4.2f;

    [Authored] internal ParticlesVision _effectVision = null!;
    [Authored] internal AnnihilatorSkillSphere _skillSphere = null!;
    [Authored] internal SoundSource _audioSource = null!;

    [Inject] private readonly Battle _battle = null!;

    public void OnMessage(Message message)
    {
        if (message != Message.SilenceActivated)
            return;

        _effectVision.Stop();
        _skillSphere.DeactivateSphere();
    }

    protected override void HandleStart()
    {
        _effectVision.Init(Unit.UnitColor);
        _skillSphere.Init(Unit, HitEnemy);
        Unit.AddListener(this);
    }

    protected override void ExecuteSkill()
    {
        if (!_battle.IsAlive)
            return;

        _effectVision.Play();
        _skillSphere.ActivateSphere();
        Play(_audioSource, SoundSlot.AnnihilatorCast);
        CallLater(ImpulseDelay, () => Play(_audioSource, SoundSlot.AnnihilatorImpulse));
    }

    private void HitEnemy(UnitBase enemy)
    {
        // Both values are squared, so damage falls slowly near the caster and fast at the edge: at
        // half the reach, distance / reach is 0.25 and 75% of the damage is left.
        var reach = SkillData.SkillDistance * SkillData.SkillDistance;
        var distance = Transform.Position.GroundDistanceSquared(enemy.Transform.Position);
        if (!_battle.IsAlive || distance >= reach)
            return;

        enemy.ApplyDamage(Unit, (1 - distance / reach) * Unit.Damage);
        // The hit effect is made only for an enemy that survived the blow.
        if (enemy.IsAlive)
            UnitsFactory.CreateAnnihilatorSkillEffect(enemy.Transform.Position, Unit.UnitColor);
    }
}
