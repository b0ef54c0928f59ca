using System.Diagnostics;

namespace Morvane.Desktop.Windowing;

/// <summary>Holds frames to a rate where the display alone would let them run faster.</summary>
internal sealed class FramePacer(int framesPerSecond)
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public float Wait()
    {
        if (_due - _watch.Elapsed is { Ticks: > 0 } early)
            SDL.SDL3.SDL_DelayPrecise((ulong)early.TotalNanoseconds);

        var (now, period) = (_watch.Elapsed, TimeSpan.FromSeconds(1.0 / framesPerSecond));
        var length = now - _lastFrame;

        // A little lateness is made up for; after a stall the count starts afresh.
        (_lastFrame, _due) = (now, (now - _due < period ? _due : now) + period);
        return (float)length.TotalSeconds;
    }

    /// <summary>Counts afresh from now, so that the next frame is one period long whatever time passed without frames.</summary>
    public void Restart()
    {
        _lastFrame = _watch.Elapsed;
        _due = _lastFrame + TimeSpan.FromSeconds(1.0 / framesPerSecond);
    }
}
