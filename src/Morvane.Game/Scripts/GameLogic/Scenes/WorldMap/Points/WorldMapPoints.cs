/*
 * Keeps the list of map points and finds them by id for the cameras and the lines. On creation it
 * looks up the suggested battle; on start it gives each point a reference to itself and draws the
 * lines. Two authoring methods refill the list and number new points.
 */
namespace GameLogic.Scenes.WorldMap.Points;

/// <summary>All the points of the map, and the lines between neighbours.</summary>
public sealed class WorldMapPoints : Component
{
    [Authored] internal WorldMapPointWindow _worldMapPointWindow = null!;
    [Authored] internal WorldMapPoint[] _points = [];

    [Inject] private readonly Progress _progress = null!;

    private SceneObject? _lines;

    public int NextBattleID { get; private set; }

    public bool IsLinesReady => _lines.Exists();

    /// <summary>
    /// Throws on an unknown id, so a neighbour that is not in the list stops the drawing of lines
    /// in OnStarted.
    /// </summary>
    public WorldMapPoint GetPoint(int pointID) =>
        _points.FirstOrDefault(point => point.PointID == pointID) ?? throw new KeyNotFoundException("Point not found");

    public void OpenWorldMapPointWindow(int pointID)
    {
        _worldMapPointWindow.SceneObject.SetActive(true);
        _worldMapPointWindow.Init(pointID);
    }

    public void SetLogoActive(bool isActive)
    {
        // Null until OnStarted has run; an earlier call switches the logos alone.
        _lines?.SetActive(isActive);
        foreach (var point in _points)
            point.SetLogoActive(isActive);
    }

    public void DeactivateVirtualCameras()
    {
        foreach (var point in _points)
            point.DeactivateVirtualCamera();
    }

    /// <summary>For authoring: takes in every point below this object.</summary>
    public void UpdateMapPoints() => _points = [.. SceneObject.FindAll<WorldMapPoint>()];

    /// <summary>For authoring: numbers the points that have no id yet, downward from the count of points, and gives them back.</summary>
    public WorldMapPointSettings[] UpdateEmptyPointIDs()
    {
        var all = SceneObject.FindAll<WorldMapPointSettings>().ToList();
        // Copied to an array before numbering, since the filter looks at the very ids the loop
        // changes.
        WorldMapPointSettings[] unnumbered = [.. all.Where(settings => settings.PointID == 0)];
        // With 10 settings, 3 of them unnumbered, these get 10, 9 and 8. The ids are unique only
        // if the numbered ones hold 1 to 7.
        foreach (var (index, settings) in unnumbered.Index())
            (settings.PointID, settings.IsDirty) = (all.Count - index, true);
        return unnumbered;
    }

    protected override void OnCreated()
    {
        // Without a provider there is no progress to read, and NextBattleID stays 0.
        if (!InjectProvider.Instance.Exists())
            return;

        InjectProvider.Instance.Inject(this);
        NextBattleID = _progress.Data.GetNextBattlePoint().PointID;
    }

    protected override void OnStarted()
    {
        foreach (var point in _points)
            point.Init(this);

        _lines = SceneObject.Child("Lines");
        foreach (var point in _points)
        {
            // Each point draws its half towards each neighbour, so two points must list each other
            // for the line to be whole.
            foreach (var neighbor in point.ProgressData.GetStaticData().Neighbors.Select(GetPoint))
            {
                WorldMapFactory.CreateWorldMapPointLine(
                    point.PointPosition, neighbor.PointPosition, point.Owner.ToSideColor(), neighbor.Owner.ToSideColor(), _lines.Transform);
            }
        }
    }
}
