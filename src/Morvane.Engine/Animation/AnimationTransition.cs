/*
 * Describes the ways out of a state, which AnimationPlayer tests in order.
 */
namespace Morvane.Engine.Animation;

internal enum TransitionCause
{
    Trigger,
    IsTrue,
    IsFalse,
    ClipEnded,
}

internal sealed record AnimationTransition(AnimationState Target, TransitionCause Cause, string Parameter = "");
