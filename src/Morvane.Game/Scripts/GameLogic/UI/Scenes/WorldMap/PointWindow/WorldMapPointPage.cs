/*
 * Opens a page in a fixed order: it looks up the point, shows the object, fills the common labels,
 * and then lets the subclass add its own through ShowDetails. The page must be injected before
 * Open, which reads _progress at once.
 */
namespace GameLogic.UI.Scenes.WorldMap.PointWindow;

/// <summary>What every view of a point says: its name, its description and its owner.</summary>
public abstract class WorldMapPointPage : Component
{
    [Authored] internal Label _nameText = null!;
    [Authored] internal Label _descriptionText = null!;
    [Authored] internal Label _ownerText = null!;

    [Inject] private readonly Progress _progress = null!;

    public void Open(int pointID)
    {
        var point = _progress.Data.GetMapPoint(pointID);
        SceneObject.SetActive(true);
        _nameText.Text = StaticProvider.Data.WorldMapStaticData.GetPointName(pointID);
        _descriptionText.Text = StaticProvider.Data.WorldMapStaticData.GetPointDescription(pointID);
        _ownerText.Text = StaticProvider.Data.LevelsStaticData.GetFactionName(point.Owner) ?? "";
        ShowDetails(point, _progress.Data);
    }

    public void Deactivate() => SceneObject.SetActive(false);

    /// <summary>
    /// Empty, so that a page with nothing to add, such as WorldMapPlayerPointView, needs no
    /// override.
    /// </summary>
    protected virtual void ShowDetails(MapPointProgressData point, ProgressData data) { }
}
