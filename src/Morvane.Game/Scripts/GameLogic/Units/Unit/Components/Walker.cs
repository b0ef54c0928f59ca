/*
 * Each update derives walking or idle from the agent's motion and the body's turning, and passes
 * speed and flag to the animator only when that state changes.
 */
namespace GameLogic.Units.Unit.Components;

/// <summary>Moves a unit's legs while it walks or turns. A titan turns on the spot before it sets off.</summary>
public sealed class Walker : Component
{
    [Authored] internal AnimatorVision _animatorVision = null!;
    [Authored] internal WalkerStaticData _walkerData = null!;

    private RotatableBody? _rotatableBody;
    private UnitBase _unit = null!;
    private WalkerAnimationState _animationState;

    private enum WalkerAnimationState
    {
        /// <summary>
        /// As the zero value it is the starting state, which differs from both others, so the first
        /// update always sets the animator.
        /// </summary>
        Default,
        Idle,
        Walk,
    }

    protected override void OnCreated() => (_unit, _rotatableBody) = (Get<UnitBase>(), Find<RotatableBody>());

    protected override void OnStarted()
    {
        if (_unit.StaticData.IsTitanic())
            _unit.Agent.TurnRotationOff();
    }

    protected override void OnUpdate()
    {
        // Turning on the spot counts as walking; a unit without a rotatable body goes by its agent
        // alone.
        var isWalking = _rotatableBody is { IsTurning: true } || _unit.Agent.IsMoving;
        var state = isWalking ? WalkerAnimationState.Walk : WalkerAnimationState.Idle;
        if (state == _animationState)
            return;

        _animationState = state;
        _animatorVision.ActiveAnimator.Speed = isWalking ? _walkerData.WalkAnimationSpeed : _walkerData.IdleAnimationSpeed;
        _animatorVision.ActiveAnimator.SetBool(AnimatorParameters.IsMoving, isWalking);
    }
}
