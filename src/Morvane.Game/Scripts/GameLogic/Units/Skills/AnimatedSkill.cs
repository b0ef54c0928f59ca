namespace GameLogic.Units.Skills;

/// <summary>A skill that starts a cast animation, whose event releases the effect.</summary>
public abstract class AnimatedSkill : Skill
{
    [Authored] internal AnimatorVision _animatorVision = null!;

    protected Animator ActiveAnimator => _animatorVision.ActiveAnimator;

    public virtual void OnCastEventExecute() { }

    protected sealed override void ExecuteSkill()
    {
        ActiveAnimator.SetTrigger(AnimatorParameters.IsCasting);
        HandleExecuteSkill();
    }

    protected virtual void HandleExecuteSkill() { }
}
