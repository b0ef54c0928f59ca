/*
 * Times the steps of endless battles of 300, 600 and 1200 units and reports their median, 99th
 * percentile and allocation. Only the usual size has limits of its own; the largest is held to a
 * multiple of the smallest's median. A last measurement plays twenty battles in one game and
 * watches whether the managed heap grows.
 */
namespace Morvane.Workbench;

/// <summary>A whole frame of a battle without drawing, for armies of several sizes that fight but never fall.</summary>
internal sealed class BattleBenchmark : IBenchmark
{
    private const int Frames = 600;
    private const int Usual = 600;
    private static readonly int[] Sizes = [300, Usual, 1200];

    public string Name => "battle";

    public void Measure(Report report)
    {
        // The first battle only warms the compiler up.
        Fight(Sizes[0]);
        var medians = new double[Sizes.Length];
        for (var i = 0; i < Sizes.Length; i++)
        {
            var (times, kilobytes) = Fight(Sizes[i]);
            var name = $"battle of {Sizes[i]} units, a frame";
            report.Figure($"{name}, median ms", times.Median, atMost: Sizes[i] == Usual ? 2.2 : double.PositiveInfinity);
            report.Figure($"{name}, 99th percentile ms", times.Percentile(99), atMost: Sizes[i] == Usual ? 6 : double.PositiveInfinity);
            report.Figure($"{name}, KB allocated", kilobytes, atMost: Sizes[i] == Usual ? 64 : double.PositiveInfinity);
            medians[i] = times.Median;
        }

        // 1200 units are 4 times 300, so a limit of 4.5 lets the cost grow only a little faster
        // than the army.
        report.Figure($"battle of {Sizes[^1]} units, times the cost at {Sizes[0]}", medians[^1] / medians[0], atMost: 4.5);
        MeasureHeap(report);
    }

    // Each battle is fought for a while and then left for the next, as a player does.
    private static void MeasureHeap(Report report)
    {
        const int Battles = 20;
        using var game = TestGame.Stage(_ => { }, Saves.Veteran);
        var heap = new double[Battles];
        for (var battle = 0; battle < Battles; battle++)
        {
            EndlessBattle.Load(game, SceneName.EllariBattlefield);
            game.StartFight();
            game.Run(10);
            // A full collection comes first, so that garbage not yet collected does not pass for
            // growth.
            heap[battle] = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }

        report.Figure("managed heap after 2 battles, MB", heap[1]);
        // The second battle is the base, and the last may hold at most a tenth more: from 100 MB,
        // up to 110.
        report.Figure($"managed heap after {Battles} battles, MB", heap[^1], atMost: heap[1] * 1.1);
    }

    private static (FrameTimes Times, double Kilobytes) Fight(int units)
    {
        using var game = EndlessBattle.Start(units);
        // Read after the battle is set up, so only the frames count, and only what this thread
        // allocates. The array of times adds 8 bytes a frame.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var times = new FrameTimes(Frames, () => game.Step());
        return (times, (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / Frames);
    }
}
