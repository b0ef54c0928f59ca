namespace Morvane.Engine.Cameras;

/// <summary>Gives the camera on its object the view of the foremost virtual camera: at once when enabled, by a blend after that.</summary>
public sealed class CameraDirector : Tracked<CameraDirector>
{
    private Camera _camera = null!;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from;
    private float _blendLength;
    private float _blended;

    /// <summary>The seconds that the next change of view takes; 0 is a cut.</summary>
    public float BlendTime { get; set; } = 1;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blended < _blendLength;

    protected override void OnCreated() => _camera = Get<Camera>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Live = null;
    }

    internal static void AdvanceAll()
    {
        foreach (var director in Running)
            director.Advance();
    }

    private void Advance()
    {
        if (VirtualCamera.Foremost is not { } foremost)
            return;

        if (foremost != Live)
        {
            _from = (Transform.Position, Transform.Rotation, _camera.FieldOfView);
            (_blendLength, _blended, Live) = (Live is null ? 0 : BlendTime, 0, foremost);
        }

        foremost.Pose();
        _blended += Clock.UnscaledDelta;
        var amount = IsBlending ? Scalar.SmoothStep(0, _blendLength, _blended) : 1;
        Transform.Position = Vector3.Lerp(_from.Position, foremost.Transform.Position, amount);
        Transform.Rotation = Quaternion.Slerp(_from.Rotation, foremost.Transform.Rotation, amount);
        _camera.FieldOfView = float.Lerp(_from.FieldOfView, foremost.FittedFieldOfView, amount);
    }
}
