/*
 * Links a point's authored id to its saved progress, and answers from there who owns it and
 * whether it can be attacked. A tap opens the window through WorldMapPoints and brings this
 * point's camera forward. Init must come before IsNextBattlePoint or OnPointClick, since both use
 * the reference it sets.
 */
namespace GameLogic.Scenes.WorldMap.Points;

/// <summary>One point on the map, which a tap flies to.</summary>
public sealed class WorldMapPoint : Component
{
    [Authored] internal WorldMapPointSettings _pointSettings = null!;
    [Authored] internal Transform _point = null!;
    [Authored] internal SceneObject _logo = null!;
    [Authored] internal AdaptiveVirtualCamera _virtualCamera = null!;
    [Authored] internal SceneObject _selectionEffect = null!;

    [Inject] private readonly Progress _progress = null!;

    private WorldMapPoints _worldMapPoints = null!;

    public int PointID => _pointSettings.PointID;

    public Vector3 PointPosition => _point.Position;

    public MapPointProgressData ProgressData => _progress.Data.GetMapPoint(PointID);

    public Faction Owner => ProgressData.Owner;

    public bool IsNextBattlePoint => PointID == _worldMapPoints.NextBattleID;

    public void Init(WorldMapPoints worldMapPoints) => _worldMapPoints = worldMapPoints;

    public bool IsAvailableForPlayerAttack() => _progress.Data.IsAvailableForPlayerAttack(ProgressData);

    public void OnPointClick()
    {
        GameAudio.Instance.PlayUI(ClickSlot.MapPoint);
        _worldMapPoints.OpenWorldMapPointWindow(PointID);
        // Priority 11 beats the resting 10, to which FlyToPoint has lowered the free view's camera
        // just before this call.
        _virtualCamera.SetPriority(WorldMapTacticVirtualCamera.FrontPriority);
    }

    public void DeactivateVirtualCamera() => _virtualCamera.SetPriority(WorldMapTacticVirtualCamera.RestPriority);

    public void SetLogoActive(bool isActive) => _logo.SetActive(isActive);

    /// <summary>
    /// Without a provider _progress stays null, and the members that read it cannot be used.
    /// </summary>
    protected override void OnCreated() => InjectProvider.Instance?.Inject(this);

    /// <summary>
    /// Decided once at start; a later change in progress does not switch the effect.
    /// </summary>
    protected override void OnStarted() => _selectionEffect.SetActive(IsAvailableForPlayerAttack());
}
