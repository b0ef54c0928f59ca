namespace Morvane.Workbench;

/// <summary>Prints <c>name: value</c> lines and remembers whether a target was missed.</summary>
internal sealed class Report
{
    public bool MetAllTargets { get; private set; } = true;

    public void Figure(string name, double value, double atMost = double.PositiveInfinity, double atLeast = double.NegativeInfinity)
    {
        var miss = value > atMost ? $" (missed: at most {atMost})" : value < atLeast ? $" (missed: at least {atLeast})" : "";
        MetAllTargets &= miss == "";
        Console.WriteLine($"{name}: {value:0.###}{miss}");
    }
}
