namespace Morvane.Engine.Rendering;

/// <summary>The renderer's tuning for the whole game.</summary>
public sealed record RenderPipeline
{
    static RenderPipeline() => RunState.OnReset(() => Current = new());

    public static RenderPipeline Current { get; set; } = null!;

    public int ShadowMapSize { get; init; } = 2048;

    /// <summary>How far from the camera shadows reach at most.</summary>
    public float ShadowDistance { get; init; } = 220;

    /// <summary>Where the processor draws, far meshes are used sooner rather than let a picture have more triangles than this.</summary>
    public int TriangleBudget { get; init; } = 80_000;
}
