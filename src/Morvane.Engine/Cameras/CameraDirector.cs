namespace Morvane.Engine.Cameras;

/// <summary>
/// Gives the camera on its object the view of the foremost virtual camera: at once when enabled, unless it takes over from the
/// view before, and by a blend after that.
/// </summary>
public sealed class CameraDirector : Tracked<CameraDirector>
{
    // What filled the screen at the end of the last frame, for a director or a blend that takes over from it.
    private static (Camera Camera, Vector3 Position, Quaternion Rotation, float FieldOfView)? _lastShown;

    private Camera _camera = null!;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView)? _handedOver;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from;
    private float _blendLength;
    private float _blended;

    static CameraDirector() => RunState.OnReset(() => _lastShown = null);

    /// <summary>The seconds that the next change of view takes; 0 is a cut.</summary>
    public float BlendTime { get; set; } = 1;

    /// <summary>When enabled, it blends in from the view that filled the screen until then, instead of cutting to its own.</summary>
    public bool TakesOver { get; init; }

    public VirtualCamera? Live { get; private set; }

    internal static (Camera Camera, Vector3 Position, Quaternion Rotation, float FieldOfView)? LastShown => _lastShown;

    public bool IsBlending => _blended < _blendLength;

    protected override void OnCreated() => _camera = Get<Camera>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Live = null;
        _handedOver = TakesOver && _lastShown is (_, var position, var rotation, var fieldOfView) ? (position, rotation, fieldOfView) : null;
    }

    internal static void AdvanceAll()
    {
        foreach (var director in Running)
            director.Advance();
        CameraBlendIn.AdvanceAll();
        _lastShown = Camera.Main is { } main ? (main, main.Transform.Position, main.Transform.Rotation, main.FieldOfView) : null;
    }

    private void Advance()
    {
        if (VirtualCamera.Foremost is not { } foremost)
            return;

        if (foremost != Live)
        {
            _from = _handedOver ?? (Transform.Position, Transform.Rotation, _camera.FieldOfView);
            (_blendLength, _blended, Live) = (Live is null && _handedOver is null ? 0 : BlendTime, 0, foremost);
            _handedOver = null;
        }

        foremost.Pose();
        _blended += Clock.UnscaledDelta;
        var amount = IsBlending ? Scalar.SmoothStep(0, _blendLength, _blended) : 1;
        Transform.Position = Vector3.Lerp(_from.Position, foremost.Transform.Position, amount);
        Transform.Rotation = Quaternion.Slerp(_from.Rotation, foremost.Transform.Rotation, amount);
        _camera.FieldOfView = float.Lerp(_from.FieldOfView, foremost.FittedFieldOfView, amount);
    }
}
