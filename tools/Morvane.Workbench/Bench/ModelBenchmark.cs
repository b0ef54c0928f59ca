/*
 * Times the making of models, wrecks, icons and a portrait, then counts the triangles in the
 * models. The times are only reported, while the triangle counts have limits.
 */
using System.Diagnostics;

namespace Morvane.Workbench;

internal sealed class ModelBenchmark : IBenchmark
{
    /// <summary>
    /// The largest radius at which a kind still counts as a line troop for the mean of far
    /// triangles.
    /// </summary>
    private const float LargestLineTroop = 1.4f;

    public string Name => "models";

    public void Measure(Report report)
    {
        var kinds = UnitModels.Kinds.ToList();
        report.Figure("making every model, ms", Time(() => kinds.ForEach(kind => UnitModels.Build(kind))));
        report.Figure("making every wreck, ms", Time(() => kinds.ForEach(kind => Wrecks.Build(kind))));
        report.Figure("drawing every unit icon, ms", Time(() => kinds.ForEach(kind => UnitIcons.Of(kind).Render(96, 96))));
        report.Figure("drawing a portrait, ms", Time(() => Portraits.Marshal.Render(256, 256)));

        var troops = kinds.Where(kind => UnitModels.Of(kind).Radius <= LargestLineTroop).ToList();
        report.Figure("far triangles of a line troop, mean", troops.Average(kind => Triangles(kind, view => view.FarMesh)), atMost: 160);
        // The limit is on the heaviest single model, where the far meshes above are held to a
        // mean.
        report.Figure("near triangles of a model, most", kinds.Max(kind => Triangles(kind, view => view.Mesh)), atMost: 2600);
    }

    /// <summary>
    /// Adds up the meshes of a freshly built model; a view without the asked mesh counts as zero.
    /// </summary>
    private static int Triangles(UnitName kind, Func<MeshView, Mesh?> meshOf) =>
        UnitModels.Build(kind).FindAll<MeshView>().Sum(view => meshOf(view)?.TriangleCount ?? 0);

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
