/*
 * Writes a folded and an unfolded text once, when the view starts, and OnClick then only swaps
 * which of the two is visible. Progress made later does not change the texts.
 */
using System.Globalization;

namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>The bar that names the current mission, and unfolds to describe it.</summary>
public sealed class WorldMapMissionView : Component
{
    [Authored] internal Label _fullText = null!;
    [Authored] internal Label _shortText = null!;

    [Inject] private readonly Progress _progress = null!;

    public void OnClick()
    {
        // The short label's visibility is itself the folded state, so no separate flag has to be
        // kept in step.
        var isUnfolding = _shortText.SceneObject.IsActive;
        _shortText.SceneObject.SetActive(!isUnfolding);
        _fullText.SceneObject.SetActive(isUnfolding);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        if (_progress.Data.GetNextChapter() is not { } chapter)
        {
            _shortText.Text = "<b>The next chapters will be released soon</b> ▼";
            _fullText.Text = "<b>The next chapters will be released soon</b> ▲"
                + "\nFollow our social networks so that you don't miss the release of new chapters";
            return;
        }

        // With 2 of 5 target points held, the bar reads (2/5) after the title.
        var (captured, targets) = (chapter.TargetPoints.Count(_progress.Data.IsPlayerPoint), chapter.TargetPoints.Length);
        // The title is joined on outside string.Format, where braces in it would be taken for
        // placeholders.
        var title = $"<b>{chapter.MissionTitle}</b>";
        _shortText.Text = title + string.Format(CultureInfo.InvariantCulture, " ({0}/{1}) ▼", captured, targets);
        _fullText.Text = title + string.Format(CultureInfo.InvariantCulture, " ({0}/{1}) ▲", captured, targets)
            + "\n" + chapter.MissionDescription;
    }
}
