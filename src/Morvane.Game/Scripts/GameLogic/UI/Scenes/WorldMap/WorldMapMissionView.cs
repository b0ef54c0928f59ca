namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>The bar that names the current mission, and unfolds to describe it.</summary>
public sealed class WorldMapMissionView : Component
{
    [Authored] internal Label _fullText = null!;
    [Authored] internal Label _shortText = null!;

    [Inject] private readonly Progress _progress = null!;

    public void OnClick()
    {
        var isUnfolding = _shortText.SceneObject.IsActive;
        _shortText.SceneObject.SetActive(!isUnfolding);
        _fullText.SceneObject.SetActive(isUnfolding);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        if (_progress.Data.GetNextChapter() is { } chapter)
        {
            var captured = chapter.TargetPoints.Count(_progress.Data.IsPlayerPoint);
            Show($"<b>{chapter.MissionTitle}</b> ({captured}/{chapter.TargetPoints.Length})", chapter.MissionDescription);
        }
        else
        {
            Show("<b>The next chapters will be released soon</b>",
                "Follow our social networks so that you don't miss the release of new chapters");
        }
    }

    private void Show(string heading, string description) =>
        (_shortText.Text, _fullText.Text) = ($"{heading} ▼", $"{heading} ▲\n{description}");
}
