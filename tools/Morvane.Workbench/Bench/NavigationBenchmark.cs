/*
 * Times 2400 steps of two crowds of 300 crossing each other, and reports the second of two such
 * runs.
 */
namespace Morvane.Workbench;

internal sealed class NavigationBenchmark : IBenchmark
{
    public string Name => "navigation";

    public void Measure(Report report)
    {
        // The first crossing only warms the compiler up.
        Cross();
        var times = Cross();
        report.Figure("navigation of 600 agents, median ms", times.Median, atMost: 1);
        report.Figure("navigation of 600 agents, 99th percentile ms", times.Percentile(99));
    }

    private static FrameTimes Cross()
    {
        using var host = TestHost.OfScene(new CrowdCrossing().Build);
        // The host is disposed only after the times are taken, since the constructor runs the
        // frames at once.
        return new(2400, () => host.Step());
    }
}
