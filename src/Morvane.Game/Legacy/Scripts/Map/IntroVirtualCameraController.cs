/*
 * Aims the final camera above the mean position of the Ellari points, then runs a timed flight to
 * it from the start camera. OnCreated gives the director the flight's blend time and fixes the end
 * time. MoveToPlayerPointsCenter sets the target and starts Move, which swaps the priorities,
 * reports every frame until the end time, and then cleans up.
 */
using Legacy.Menu;

namespace Legacy.Map;

/// <summary>The old map's opening flight, from a fixed view to one above the player's land.</summary>
public sealed class IntroVirtualCameraController : Component
{
    private const float SettlingTime = 0.5f;

    [Authored] internal VirtualCamera _startVirtualCamera = null!;
    [Authored] internal VirtualCamera _finalVirtualCamera = null!;
    [Authored] internal CameraDirector _brain = null!;
    [Authored] internal WorldMapPoint[] _points = [];
    [Authored] internal float _initWait;
    [Authored] internal float _movingTime;
    [Authored] internal float _finalY;
    [Authored] internal float _maxX;
    [Authored] internal float _maxZ;
    [Authored] internal float _minX;
    [Authored] internal float _minZ;

    private Action? _callback;
    private Action? _movingCallback;
    private float _defaultBlendTime;

    public float EndMoveTime { get; private set; }

    /// <summary>With no points of the player's, it flies to the origin.</summary>
    public void MoveToPlayerPointsCenter(Action? callback, Action? movingCallback)
    {
        (_callback, _movingCallback) = (callback, movingCallback);
        var owned = Array.FindAll(_points, point => point.Owner == Faction.Ellari);
        // Points at X 10 and 30 give 20. With none owned, the divisor of 1 avoids dividing zero by
        // zero.
        var center = owned.Aggregate(Vector3.Zero, (sum, point) => sum + point.PointPosition) / Math.Max(1, owned.Length);
        // X and Z are held within the limits, so a centre at X 80 with _maxX 50 goes to 50. The
        // height is _finalY, whatever the points' own.
        _finalVirtualCamera.Transform.Position =
            new(MathF.Max(MathF.Min(center.X, _maxX), _minX), _finalY, MathF.Max(MathF.Min(center.Z, _maxZ), _minZ));
        StartRoutine(Move());
    }

    /// <summary>
    /// The right side is read before either is assigned, so _defaultBlendTime keeps the old value
    /// for Move to restore.
    /// </summary>
    protected override void OnCreated()
    {
        (_defaultBlendTime, _brain.BlendTime) = (_brain.BlendTime, _movingTime);
        EndMoveTime = Clock.Now + _initWait + _movingTime + SettlingTime;
    }

    private IEnumerator<Wait> Move()
    {
        yield return Wait.Seconds(_initWait);
        _startVirtualCamera.Priority = VirtualCameraController.DefaultPriority;
        _finalVirtualCamera.Priority = VirtualCameraController.ViewPriority;
        while (Clock.Now < EndMoveTime)
        {
            _movingCallback?.Invoke();
            yield return Wait.Frame;
        }

        _startVirtualCamera.SceneObject.SetActive(false);
        _finalVirtualCamera.SceneObject.SetActive(false);
        _brain.BlendTime = _defaultBlendTime;
        // Comes last, so the caller finds both cameras off and the blend time restored.
        _callback?.Invoke();
    }
}
