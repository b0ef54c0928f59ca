namespace Morvane.Content.Templates;

/// <summary>
/// Lifts a model up out of where it was made and lets it sink back to its own height, on top of whatever else moves it, so that
/// a unit born in a wreck is seen clear of it. Its muzzle is held down where it would be, so that what it fires flies as ever.
/// </summary>
internal sealed class Emergence(Transform model, Transform muzzle, float height, float seconds) : Component
{
    // Up in the first part of the time, held, and down in the last.
    private const float RiseEnd = 0.3f;
    private const float SinkStart = 0.6f;

    private float _start;
    private float _lift;
    private float _written = float.NaN;
    private Vector3 _muzzleRest;

    protected override void OnEnabled() => (_start, _muzzleRest) = (Clock.Now, muzzle.LocalPosition);

    protected override void OnLateUpdate()
    {
        var elapsed = (Clock.Now - _start) / seconds;
        var position = model.LocalPosition;

        // What another component set since our last write is the height we lift from; otherwise our own lift comes off first.
        var own = position.Y == _written ? position.Y - _lift : position.Y;
        _lift = height * (Scalar.SmoothStep(0, RiseEnd, elapsed) - Scalar.SmoothStep(SinkStart, 1, elapsed));
        _written = own + _lift;
        model.LocalPosition = position with { Y = _written };
        muzzle.LocalPosition = _muzzleRest;
        muzzle.Position -= new Vector3(0, _lift * (model.Parent?.Scale.Y ?? 1), 0);
        if (elapsed >= 1)
            Remove();
    }

    protected override void OnDisabled() => muzzle.LocalPosition = _muzzleRest;
}
