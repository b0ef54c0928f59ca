namespace Render.Components;

/// <summary>Keeps its object active while post-processing is switched on.</summary>
public sealed class GamePostProcessing : ProgressFollower
{
    protected override void Show(ProgressData data) => SceneObject.SetActive(data.IsSettingsFlagOn(SettingsFlagID.PostProcessing));
}
