/*
 * Steps values over game time through one shared list: creating a tween enters it there, and
 * AdvanceAll moves each entry on and then drops those that have stopped or lost their owner. The
 * To overloads differ only in how they turn an eased amount into a value, so the stepping code
 * handles plain floats. Creation applies nothing, which leaves room to chain the settings before
 * the first step.
 */
namespace Morvane.Engine.Tweening;

/// <summary>A value that changes over game time, slowing towards its end unless told otherwise. It stops when its owner is destroyed.</summary>
public sealed class Tween
{
    private const float Overshoot = 1.70158f;

    private static readonly List<Tween> Running = [];

    private readonly Component _owner;
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private Action? _done;
    private Ease _ease = Ease.Out;
    private float _elapsed;
    private bool _isUnscaled;
    private bool _isStopped;

    static Tween() => RunState.OnReset(Running.Clear);

    private Tween(Component owner, float seconds, Action<float> apply)
    {
        (_owner, _seconds, _apply) = (owner, seconds, apply);
        Running.Add(this);
    }

    public bool IsRunning => !_isStopped && _owner.Exists();

    public static Tween To(Component owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, amount => apply(float.Lerp(from, to, amount)));

    public static Tween To(Component owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(owner, seconds, amount => apply(Vector3.Lerp(from, to, amount)));

    public static Tween To(Component owner, Quaternion from, Quaternion to, float seconds, Action<Quaternion> apply) =>
        new(owner, seconds, amount => apply(Quaternion.Slerp(from, to, amount)));

    public static Tween To(Component owner, Color from, Color to, float seconds, Action<Color> apply) =>
        new(owner, seconds, amount => apply(Color.Lerp(from, to, amount)));

    /// <summary>Runs on in a pause.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Is not called if the tween is stopped first.</summary>
    public Tween Then(Action done)
    {
        _done += done;
        return this;
    }

    public void Stop() => _isStopped = true;

    internal static void AdvanceAll()
    {
        // The count is taken first, so a tween that a callback starts waits for the next call.
        // Removal comes after the loop, to keep the indices steady.
        for (int i = 0, count = Running.Count; i < count; i++)
            Guard.Run(Running[i], static tween => tween.Advance());
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        if (!IsRunning)
            return;

        _elapsed += _isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        // Set before the callbacks run, so the done action already finds IsRunning false. At zero
        // seconds this holds on the first step, and the division below is never reached.
        var isDone = _isStopped = _elapsed >= _seconds;
        _apply(isDone ? 1 : Shape(_elapsed / _seconds));
        if (isDone)
            _done?.Invoke();
    }

    private float Shape(float progress)
    {
        // OutBack starts at 0 and ends at 1, but halfway gives 1 + 0.25 * (1.70158 - 1.35079),
        // about 1.09.
        var left = 1 - progress;
        return _ease switch
        {
            Ease.In => progress * progress,
            Ease.Out => 1 - left * left,
            Ease.InOut => Scalar.SmoothStep(0, 1, progress),
            Ease.OutBack => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            _ => progress,
        };
    }
}
