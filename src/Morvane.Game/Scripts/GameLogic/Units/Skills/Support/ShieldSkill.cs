/*
 * Answers damage to the unit by activating the skill, which plays the particles and sets the time
 * until which the shield holds; silence ends both.
 */
namespace GameLogic.Units.Skills.Support;

/// <summary>A hit that gets through raises a shield, behind which the unit cannot be hurt.</summary>
public sealed class ShieldSkill : Skill, IMessageListener
{
    [Authored] internal ParticlesVision _vision = null!;

    public void OnMessage(Message message)
    {
        if (message == Message.UnitHasBeenDamaged)
        {
            ActivateSkill();
        }
        else if (message == Message.SilenceActivated)
        {
            _vision.Stop();
            // The shield's end is a point on the clock, so zero lies in the past.
            Unit.SetShieldTime(0);
        }
    }

    protected override void HandleStart()
    {
        Unit.AddListener(this);
        _vision.Init(Unit.UnitColor);
        // Gives the particles the same duration as the shield they stand for.
        _vision.SetLifeTime(SkillData.Duration);
    }

    protected override void ExecuteSkill()
    {
        _vision.Play();
        Unit.SetShieldTime(Clock.Now + SkillData.Duration);
    }
}
