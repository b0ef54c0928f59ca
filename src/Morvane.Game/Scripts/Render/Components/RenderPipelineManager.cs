/// <summary>Hands the renderer its tuning.</summary>
public sealed class RenderPipelineManager : Component
{
    [Authored] internal RenderPipeline _pipelineAsset = null!;

    protected override void OnCreated() => RenderPipeline.Current = _pipelineAsset;
}
