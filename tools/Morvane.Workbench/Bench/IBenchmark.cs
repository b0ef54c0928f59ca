namespace Morvane.Workbench;

/// <summary>One group of the benchmark's figures.</summary>
internal interface IBenchmark
{
    string Name { get; }

    void Measure(Report report);
}
