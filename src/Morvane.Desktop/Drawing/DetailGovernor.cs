namespace Morvane.Desktop.Drawing;

/// <summary>Says how far near meshes reach: further on a graphics card, and without one no further than the triangle budget allows.</summary>
internal sealed class DetailGovernor(bool isSoftware)
{
    private const float OnCard = 2, Least = 0.4f;

    // It gives way quickly and returns slowly, with a gap between the two, so that meshes do not flicker.
    private const float Retreat = 0.95f, Advance = 1.005f, Crowded = 0.95f, Roomy = 0.85f;

    /// <summary>Multiplies each view's <see cref="MeshView.FarDistance"/>.</summary>
    public float Reach { get; private set; } = isSoftware ? 1 : OnCard;

    public void Observe(int triangles)
    {
        if (!isSoftware)
            return;

        var load = triangles / (float)RenderPipeline.Current.TriangleBudget;
        Reach = Math.Clamp(Reach * (load > Crowded ? Retreat : load < Roomy ? Advance : 1), Least, 1);
    }
}
