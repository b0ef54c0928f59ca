/*
 * Runs a component's steps from one yielded Wait to the next. Resume turns each Wait into the
 * fields behind IsDue and WaitsForEndOfFrame, which the scheduler asks before it resumes again.
 * Running out of steps, an exception or Stop drops the steps for good.
 */
namespace Morvane.Engine.Routines;

/// <summary>The handle of a running routine or a delayed call.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _ownerDeactivations;
    private readonly bool _survivesDeactivation;
    private IEnumerator<Wait>? _steps;
    private int _waitFrame;
    private float _waitEnd;
    private bool _isTimed;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool survivesDeactivation)
    {
        (_owner, _steps, _survivesDeactivation) = (owner, steps, survivesDeactivation);
        _ownerDeactivations = owner.SceneObject.Deactivations;
    }

    public bool IsRunning =>
        _steps is not null && !_owner.IsDestroyed && (_survivesDeactivation || _owner.SceneObject.IsActiveSince(_ownerDeactivations));

    internal bool WaitsForEndOfFrame { get; private set; }

    /// <summary>
    /// Both comparisons are strict: a routine resumed in frame 10 goes on in frame 11 at the
    /// earliest, however short its wait.
    /// </summary>
    internal bool IsDue => !WaitsForEndOfFrame && Clock.Frame > _waitFrame && (!_isTimed || Clock.Now > _waitEnd);

    public void Stop() => _steps = null;

    internal void Resume()
    {
        if (!IsRunning)
            return;

        // The steps may stop their own routine, which clears the field, so Current is read through
        // this copy.
        var steps = _steps!;
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Journal.Exception(exception);
            return;
        }

        var wait = steps.Current;
        (WaitsForEndOfFrame, _waitFrame) = (wait.IsEndOfFrame, Clock.Frame);
        (_isTimed, _waitEnd) = (wait.Duration > 0, Clock.Now + wait.Duration);
    }
}
