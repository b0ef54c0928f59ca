namespace Morvane.Engine.Cameras;

/// <summary>A viewpoint that a <see cref="CameraDirector"/> may take. The highest priority wins, and of equals the latest to get it.</summary>
public sealed class VirtualCamera : Tracked<VirtualCamera>
{
    private static long _promotions;

    private long _promotion;
    private int _posedFrame = int.MinValue;
    private Vector3 _followed;

    public int Priority
    {
        get;
        set
        {
            if (field != value)
                (field, _promotion) = (value, ++_promotions);
        }
    } = 10;

    public float FieldOfView { get; set; } = 45;

    /// <summary>The width over the height that the view was framed for. A narrower screen sees more above and below, not less at the sides.</summary>
    public float FramedAspect { get; init; }

    /// <summary>With none, the camera stays where its object is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>In the world's axes, so that the view does not swing when the target turns.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The seconds by which the camera trails what it follows.</summary>
    public float Damping { get; set; }

    public Transform? LookAt { get; set; }

    public Vector3 LookAtOffset { get; set; }

    internal float FittedFieldOfView => Camera.Aspect >= FramedAspect
        ? FieldOfView
        : 2 * Scalar.RadiansToDegrees * MathF.Atan(MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) * FramedAspect / Camera.Aspect);

    public static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? foremost = null;
            foreach (var camera in Running)
            {
                if (foremost is null || (camera.Priority, camera._promotion).CompareTo((foremost.Priority, foremost._promotion)) > 0)
                    foremost = camera;
            }

            return foremost;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _promotion = ++_promotions;
    }

    internal void Pose()
    {
        var lag = Vector3.Zero;
        if (Follow.Exists())
        {
            var wasLive = _posedFrame >= Clock.Frame - 1;
            _followed = wasLive && Damping > 0 ? Vector3.Lerp(Follow.Position, _followed, MathF.Exp(-Clock.Delta / Damping)) : Follow.Position;
            Transform.Position = _followed + FollowOffset;
            lag = _followed - Follow.Position;
        }

        if (LookAt.Exists())
            Transform.LookAt(LookAt.Position + LookAtOffset + lag);
        _posedFrame = Clock.Frame;
    }
}
