namespace Morvane.Engine.Routines;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isEndOfFrame) => (Duration, IsEndOfFrame) = (duration, isEndOfFrame);

    /// <summary>The next frame, paused or not.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new(0, true);

    internal float Duration { get; }

    internal bool IsEndOfFrame { get; }

    /// <summary>Game time, so the wait stands still in a pause. It lasts at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);
}
