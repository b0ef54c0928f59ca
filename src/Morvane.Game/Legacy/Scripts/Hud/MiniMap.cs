/*
 * Turns world positions into marker positions on a flat map. Adding a point creates an image from
 * the template for its type, files it in the moving or the stationary list and places it once;
 * each update then places the moving ones again. The index handed back is the marker's place in
 * its own list, so it must go to the methods for that list. Nothing is taken out of the lists,
 * which keeps earlier indices valid.
 */
namespace Legacy.Hud;

/// <summary>The battlefield from above, with a marker for each thing that was added.</summary>
public sealed class MiniMap : Component
{
    /// <summary>A drawing order that puts a marker on top of the others.</summary>
    public const int MaxSiblingIndex = 100;

    [Authored] internal Template<Image> _dronePrefab = null!;
    [Authored] internal Template<Image> _tankPrefab = null!;
    [Authored] internal Template<Image> _heroPrefab = null!;
    [Authored] internal Template<Image> _towerPrefab = null!;
    [Authored] internal Template<Image> _titanicPrefab = null!;
    [Authored] internal Template<Image> _portalPrefab = null!;
    [Authored] internal Template<Image> _cameraPrefab = null!;
    [Authored] internal Vector2 _realMapSize;

    private readonly List<MiniPoint> _miniMovingPoints = [];
    private readonly List<MiniPoint> _miniStandingPoints = [];
    private readonly List<MiniPoint> _notRotatable = [];
    private Image? _heroCameraImage;
    /// <summary>
    /// Set in OnCreated. Place multiplies by it, so points belong after creation.
    /// </summary>
    private Vector2 _mapToMiniMap;

    static MiniMap() => RunState.OnReset(() => Instance = null);

    public enum PointType
    {
        Drone = 0,
        Tank = 1,
        Tower = 2,
        Titanic = 3,
        Hero = 4,
        Portal = 5,
        Camera = 6,
    }

    public static MiniMap? Instance { get; private set; }

    /// <summary>Gives the marker's index among the moving ones.</summary>
    public int AddMovingPoint(Transform unit, PointType type, SideColor color, int siblingIndex) =>
        AddPoint(_miniMovingPoints, unit, type, color, siblingIndex);

    /// <summary>Gives the marker's index among the stationary ones.</summary>
    public int AddStationaryPoint(Transform unit, PointType type, SideColor color, int siblingIndex) =>
        AddPoint(_miniStandingPoints, unit, type, color, siblingIndex);

    public void ChangeStandingColor(int index, SideColor color) => _miniStandingPoints[index].PointImage.Color = color.ToColor();

    public void SetMovingPointVisibility(int index, bool isVisible) => SetVisibility(_miniMovingPoints[index].PointImage, isVisible);

    public void SetStationaryPointVisibility(int index, bool isVisible) => SetVisibility(_miniStandingPoints[index].PointImage, isVisible);

    public void SetHeroCameraVisibility(bool isVisible) => SetVisibility(_heroCameraImage, isVisible);

    protected override void OnCreated()
    {
        Instance = this;
        var size = Get<Frame>().Size;
        // The frame's shorter side is divided by the map's size on each axis. A 200 by 300 frame
        // and a 400 by 400 map give 0.5, so world X 100 lands at 50.
        _mapToMiniMap = new Vector2(MathF.Min(size.X, size.Y)) / _realMapSize;
    }

    protected override void OnUpdate()
    {
        foreach (var point in _miniMovingPoints)
            Place(point);
    }

    protected override void OnDestroyed()
    {
        // A newer map may have taken over Instance, and the old one must not clear it.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Hides by alpha alone, so the object stays active. A null image, as before a hero is added,
    /// is passed over.
    /// </summary>
    private static void SetVisibility(Image? image, bool isVisible) => image?.Color = image.Color.WithAlpha(isVisible ? 1 : 0);

    private int AddPoint(List<MiniPoint> points, Transform unit, PointType type, SideColor color, int siblingIndex)
    {
        var image = TemplateOf(type).Create(Transform);
        var point = new MiniPoint(image.Transform, image, unit);
        points.Add(point);
        point.Point.SetSiblingIndex(siblingIndex);
        image.Color = color.ToColor();
        Place(point);

        // Each hero added replaces the last as the target of SetHeroCameraVisibility.
        if (type == PointType.Hero)
            _heroCameraImage = image.Get<MiniHero>().MiniCameraImage;
        if (type is PointType.Tower or PointType.Titanic or PointType.Hero or PointType.Camera)
            _notRotatable.Add(point);
        return points.Count - 1;
    }

    private Template<Image> TemplateOf(PointType type) => type switch
    {
        PointType.Tank => _tankPrefab,
        PointType.Tower => _towerPrefab,
        PointType.Titanic => _titanicPrefab,
        PointType.Hero => _heroPrefab,
        PointType.Portal => _portalPrefab,
        PointType.Camera => _cameraPrefab,
        _ => _dronePrefab,
    };

    /// <summary>
    /// World X and Z become the marker's X and Y, and height is dropped. The world's origin falls
    /// on the marker's local origin.
    /// </summary>
    private void Place(MiniPoint point) =>
        point.Point.LocalPosition = new(new Vector2(point.Unit.Position.X, point.Unit.Position.Z) * _mapToMiniMap, 0);
}
