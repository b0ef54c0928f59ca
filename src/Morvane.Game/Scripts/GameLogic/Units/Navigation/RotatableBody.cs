/*
 * Turns its object about the vertical axis, a step per update, until the target passes from one
 * side to the other, then faces it exactly and calls back. RotateToLookAt stores a point or a
 * transform and sets the state, and OnUpdate feeds the position to TurnTowards. Init supplies the
 * speed, which is zero until then.
 */
namespace GameLogic.Units.Navigation;

/// <summary>Turns a body or a turret until it faces a point or an object, then calls back.</summary>
public sealed class RotatableBody : Component
{
    private Action? _callback;
    private Transform? _targetTransform;
    private Vector3 _targetPoint;
    private float _angularSpeed;
    private float _lastRotateSign;
    private bool _isFirstStep = true;
    private bool _isTargetPoint;

    public RotationState State { get; private set; } = RotationState.Wait;

    public bool IsTurning => State == RotationState.Rotate;

    /// <param name="angularSpeed">In degrees a second.</param>
    /// <param name="callback">Runs at the end of every turn that is not stopped.</param>
    public void Init(float angularSpeed, Action? callback) => (_angularSpeed, _callback) = (angularSpeed, callback);

    public void RotateToLookAt(Vector3 target) =>
        (_targetPoint, _isTargetPoint, _isFirstStep, State) = (target, true, true, RotationState.Rotate);

    public void RotateToLookAt(Transform target) =>
        (_targetTransform, _isTargetPoint, _isFirstStep, State) = (target, false, true, RotationState.Rotate);

    public void StopRotation() => State = RotationState.Wait;

    public void RotateLastStep()
    {
        // The state is reset before the callback, so a turn that the callback starts is not wiped
        // out.
        StopRotation();
        _callback?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!IsTurning)
            return;

        // A transform is read anew at each update, so a moving target is followed. If it is gone,
        // the turn ends without the callback.
        if (_isTargetPoint)
            TurnTowards(_targetPoint);
        else if (_targetTransform.Exists())
            TurnTowards(_targetTransform.Position);
        else
            StopRotation();
    }

    private void TurnTowards(Vector3 target)
    {
        var (position, forward) = (Transform.Position, Transform.Forward);

        // Positive while the target is to the right.
        var sign = forward.Z * (target.X - position.X) - forward.X * (target.Z - position.Z);
        // An exact zero means dead ahead or dead behind. Taken as a tiny positive number it starts
        // a turn to the right, so a target behind is not mistaken for one already faced.
        if (_isFirstStep)
        {
            _isFirstStep = false;
            _lastRotateSign = sign = sign == 0 ? float.Epsilon : sign;
        }

        // Same side as at the last step, so keep turning. If the value goes from 3 to -0.2, the
        // step has overshot and the turn ends below.
        if (sign > 0 ? _lastRotateSign > 0 : _lastRotateSign < 0)
        {
            Transform.Rotate(0, (sign > 0 ? _angularSpeed : -_angularSpeed) * Clock.SmoothDelta, 0);
            _lastRotateSign = sign;
            return;
        }

        // The target is taken at the body's own height, so that it does not tilt.
        Transform.LookAt(target with { Y = position.Y });
        RotateLastStep();
    }
}
