namespace Render.Components;

/// <summary>Shows the costly or the cheap variant of something, as the quality setting says.</summary>
public sealed class HighQualityGraphicController : ProgressFollower
{
    [Authored] internal SceneObject _highQualityGraphic = null!;
    [Authored] internal SceneObject _lowQualityGraphic = null!;

    protected override void Show(ProgressData data)
    {
        var isHighQuality = data.IsSettingsFlagOn(SettingsFlagID.HighQualityShaders);
        _highQualityGraphic.SetActive(isHighQuality);
        _lowQualityGraphic.SetActive(!isHighQuality);
    }
}
