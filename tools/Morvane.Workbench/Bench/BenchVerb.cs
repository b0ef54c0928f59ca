/*
 * Runs the benchmarks named in the arguments, or all of them if there are none, into one report,
 * and succeeds only if its targets are met.
 */
namespace Morvane.Workbench;

internal sealed class BenchVerb : IVerb
{
    public string Name => "bench";

    public string Usage => "[GROUP...]: measures speed and memory against their targets; run it in Release";

    public bool Run(string[] arguments)
    {
        var report = new Report();
        foreach (var benchmark in Implementations.Of<IBenchmark>().Where(group => arguments is [] || arguments.Contains(group.Name)))
            benchmark.Measure(report);
        return report.MetAllTargets;
    }
}
