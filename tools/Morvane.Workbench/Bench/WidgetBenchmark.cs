/*
 * Paints a fixed scene of 600 bars over and over, without stepping it, and reports the time, the
 * bytes allocated and the number of draws.
 */
namespace Morvane.Workbench;

/// <summary>What it costs to lay out and paint a wound bar over each of a battle's units.</summary>
internal sealed class WidgetBenchmark : IBenchmark
{
    private const int Bars = 600;
    private const int Frames = 2000;

    public string Name => "widgets";

    public void Measure(Report report)
    {
        using var host = TestHost.OfScene(Build);
        // A full run whose times are thrown away, so that the measured one finds the code warm.
        _ = new FrameTimes(Frames, () => WidgetPainter.Paint());
        // The difference includes the array of times itself, 8 bytes for each of the frames.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var times = new FrameTimes(Frames, () => WidgetPainter.Paint());
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        report.Figure($"painting {Bars} bars, median ms", times.Median, atMost: 1);
        report.Figure($"painting {Bars} bars, bytes a frame", allocated / Frames, atMost: 1024);
        report.Figure($"painting {Bars} bars, draws", WidgetPainter.Paint().Batches.Length, atMost: 2);
    }

    private static void Build(SceneObject root)
    {
        root.Child("Camera", at: new(0, 80, -60), angles: new(50, 0, 0)).Add<Camera>();
        for (var i = 0; i < Bars; i++)
        {
            // Twenty rows of 30 bars: x runs from -45 to 42, and z from -20 to 37.
            var bar = root.Child("Bar", at: new(i % 30 * 3 - 45, 4, i / 30 * 3 - 20));
            bar.Add(new Frame { SizeDelta = new(36, 6) });
            bar.Add<WorldRoot>();
            bar.Add(new Image { Color = Theme.Night });
            // The fill grows from 0 to 599/600, so no two bars look alike.
            bar.Picture(null, Theme.Good).Stretched(1).Fill = i / (float)Bars;
        }
    }
}
