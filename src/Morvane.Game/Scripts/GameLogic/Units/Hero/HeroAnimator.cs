namespace GameLogic.Units.Hero;

/// <summary>Tells a hero's animator when the hero walks.</summary>
public sealed class HeroAnimator : UnitListener
{
    [Authored] internal AnimatorVision _animatorVision = null!;

    private RotatableBody _rotatableBody = null!;

    public void SetWalking(bool isWalking) => _animatorVision.ActiveAnimator.SetBool(AnimatorParameters.IsWalking, isWalking);

    public override void OnMessage(Message message)
    {
        // A revived hero is sent off before its animator has been chosen.
        if (message == Message.UnitSetDestination)
            _animatorVision.ActiveAnimator?.SetBool(AnimatorParameters.IsMarching, true);
    }

    protected override void OnStarted() => _rotatableBody = Get<RotatableBody>();

    protected override void OnUpdate()
    {
        if (!Unit.IsPlayerModeActive)
            SetWalking(Unit.Agent.IsMoving || _rotatableBody.IsTurning);
    }
}
