/*
 * Runs a step a given number of times, timing each run, and sorts the times so that percentiles
 * can be read by place.
 */
using System.Diagnostics;

namespace Morvane.Workbench;

/// <summary>The milliseconds that each of a run of frames took.</summary>
internal sealed class FrameTimes
{
    private readonly double[] _sorted;

    public FrameTimes(int frames, Action step)
    {
        _sorted = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            _sorted[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(_sorted);
    }

    public double Median => Percentile(50);

    /// <summary>
    /// The place is rounded down: of 600 times, the 99th percentile is at 599 * 99 / 100 = 593.
    /// </summary>
    public double Percentile(int percent) => _sorted[(_sorted.Length - 1) * percent / 100];
}
