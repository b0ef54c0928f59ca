/*
 * Steps one graph's state machine for its animator and adds the resulting motion to a pose.
 * Advance first follows an open exit, then moves the time, the fade and the progress, raises
 * events and runs the clip's drivers. AddTo only reads what Advance left behind, so it comes after
 * it.
 */
namespace Morvane.Engine.Animation;

/// <summary>Where one animator is in one graph.</summary>
internal sealed class AnimationPlayer(AnimationGraph graph, Animator animator)
{
    private AnimationState _previous = graph.Entry;
    private float _previousProgress;
    private float _progress;
    private float _time;
    private float _fade = 1;
    private bool _isFresh = true;

    public AnimationState State { get; private set; } = graph.Entry;

    /// <summary>Whether the pose changed.</summary>
    public bool Advance(float seconds)
    {
        FollowTransition();
        var clip = State.Clip;
        // A finished, fully faded clip holds its last pose, so there is nothing to do until an
        // exit opens.
        if (!_isFresh && _fade >= 1 && !clip.IsLooping && _time >= clip.Length)
            return false;

        // RaiseEvents leaves out its lower bound, so a fresh state starts just below zero to catch
        // an event at time 0.
        var before = _isFresh ? -1e-6f : _time;
        _isFresh = false;
        _time += seconds * (State.SpeedParameter is { } speed ? animator.GetFloat(speed, 1) : 1);
        _fade = graph.FadeTime > 0 ? MathF.Min(1, _fade + seconds / graph.FadeTime) : 1;
        RaiseEvents(before, _time);
        // With a length of 1, a step from 0.95 to 1.05 raises what lies up to the end, then wraps
        // to 0.05 and raises what lies from 0 to there.
        if (clip.IsLooping && _time >= clip.Length)
            RaiseEvents(-1e-6f, _time %= clip.Length);

        var offset = State.OffsetParameter is { } shift ? animator.GetFloat(shift) : 0;
        _progress = clip.IsLooping ? Scalar.Repeat(_time / clip.Length + offset, 1) : Scalar.Clamp01(_time / clip.Length);
        foreach (var (part, apply) in clip.Drivers)
            apply(animator.PartNamed(part), _progress);
        return true;
    }

    public void AddTo(ref Pose pose, int part)
    {
        var track = State.Tracks[part];
        // The state being left stays frozen at the progress it had, and a part that a clip doesn't
        // move counts as at rest.
        if (_fade < 1)
            pose = pose.Plus(Pose.Lerp(_previous.Tracks[part]?.At(_previousProgress) ?? Pose.Rest, track?.At(_progress) ?? Pose.Rest, _fade));
        else if (track is not null)
            pose = pose.Plus(track.At(_progress));
    }

    private void FollowTransition()
    {
        foreach (var exit in State.Exits)
        {
            // The time is tested before TakeTrigger, which clears the trigger, so one that comes
            // too early stays set for a later frame.
            var isOpen = exit.Cause switch
            {
                TransitionCause.Trigger => _time >= State.LastEventTime && animator.TakeTrigger(exit.Parameter),
                TransitionCause.IsTrue => animator.GetBool(exit.Parameter),
                TransitionCause.IsFalse => !animator.GetBool(exit.Parameter),
                _ => _time >= State.Clip.Length,
            };
            if (!isOpen)
                continue;

            (_previous, _previousProgress) = (State, _progress);
            (State, _time, _fade, _isFresh) = (exit.Target, 0, 0, true);
            return;
        }
    }

    private void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, handler) in State.Clip.Events)
        {
            if (time > after && time <= upTo)
                animator.Raise(handler);
        }
    }
}
