namespace Morvane.Engine.Timing;

/// <summary>Game time in seconds. It stands still within a frame.</summary>
public static class Clock
{
    /// <summary>A stall longer than this slows the game down instead of making it leap.</summary>
    public const float LongestFrame = 0.1f;

    private const float Smoothing = 0.2f;

    private static double _now;
    private static double _unscaledNow;
    private static float _smoothUnscaledDelta;

    static Clock() => RunState.OnReset(() =>
    {
        (_now, _unscaledNow, _smoothUnscaledDelta) = (0, 0, 0);
        (Now, Delta, SmoothDelta, UnscaledDelta, Frame, Scale) = (0, 0, 0, 0, 0, 1);
    });

    public static float Now { get; private set; }

    public static float Delta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames; 0 in a pause.</summary>
    public static float SmoothDelta { get; private set; }

    public static float UnscaledNow => (float)_unscaledNow;

    public static float UnscaledDelta { get; private set; }

    /// <summary>0 pauses the game, from the next frame on.</summary>
    public static float Scale { get; set; }

    public static int Frame { get; private set; }

    /// <summary>The local date and time, as the host gives it.</summary>
    public static DateTimeOffset Wall => Machine.Host.WallClock();

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        _smoothUnscaledDelta = Frame++ == 0 ? UnscaledDelta : Scalar.Lerp(_smoothUnscaledDelta, UnscaledDelta, Smoothing);
        _unscaledNow += UnscaledDelta;

        Delta = UnscaledDelta * Scale;
        SmoothDelta = _smoothUnscaledDelta * Scale;
        _now += Delta;
        Now = (float)_now;
    }
}
