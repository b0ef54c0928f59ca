namespace GameLogic.Scenes.WorldMap.Cameras;

/// <summary>The player's free view of the map. A tap flies to a point or collects a bubble.</summary>
public sealed class WorldMapTacticCamera : Component
{
    private const float TapDelay = 0.2f;
    private const float UnblockDelay = 0.1f;

    private static WorldMapTacticCamera? _instance;

    [Authored] internal CameraDirector _blendDirector = null!;
    [Authored] internal PanZoomInput _touchController = null!;
    [Authored] internal WorldMapTacticVirtualCamera _tacticVirtualCamera = null!;
    [Authored] internal WorldMapPoints _worldMapPoints = null!;
    [Authored] internal PanZoomCamera _mobileTouchCamera = null!;
    [Authored] internal float _tacticModeDelay;
    [Authored] internal Vector3 _startOffset;

    [Inject] private readonly Progress _progress = null!;

    private WorldMapPoint? _point;
    private WorldMapBubble? _bubble;
    private Routine? _unblocking;
    private bool _isTouchBlocked;

    static WorldMapTacticCamera() => RunState.OnReset(() => _instance = null);

    /// <summary>Does nothing away from the map.</summary>
    public static void BlockTouch()
    {
        // A window that opens just as another closes must not be unblocked by it.
        _instance?._unblocking?.Stop();
        _instance?.SetBlocked(true);
    }

    /// <summary>Takes effect a moment later, so that the tap which closed a window picks nothing.</summary>
    public static void UnblockTouch()
    {
        if (_instance is not { } camera)
            return;

        camera._unblocking?.Stop();
        camera._unblocking = camera.CallLater(UnblockDelay, () => camera.SetBlocked(false));
    }

    public void OnTouch(RayHit hit)
    {
        if (_isTouchBlocked)
            return;

        if (hit.SceneObject.Find<WorldMapPoint>() is { } point)
        {
            _point = point;
            _blendDirector.Enabled = true;
            _touchController.Enabled = false;
            CallLater(TapDelay, FlyToPoint);
        }
        else if (hit.SceneObject.Find<WorldMapBubble>() is { } bubble)
        {
            _bubble = bubble;
            CallLater(TapDelay, CollectBubble);
        }
    }

    /// <summary>Flies back from a close-up to the free view.</summary>
    public void Activate()
    {
        _tacticVirtualCamera.ActivatePriority();
        CallLater(_tacticModeDelay, HandBackControl);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        Transform.Position = _worldMapPoints.GetPoint(_progress.Data.GetNextBattlePoint().PointID).Transform.Position + _startOffset;
        _instance = this;
    }

    protected override void OnDestroyed() => _instance = null;

    private void SetBlocked(bool isBlocked) => (_isTouchBlocked, _mobileTouchCamera.Enabled) = (isBlocked, !isBlocked);

    private void FlyToPoint()
    {
        _tacticVirtualCamera.Deactivate();
        _point?.OnPointClick();
    }

    private void CollectBubble() => _bubble?.OnBubbleClick();

    private void HandBackControl()
    {
        _tacticVirtualCamera.ActivateReplication();
        _blendDirector.Enabled = false;
        _touchController.Enabled = true;
    }
}
