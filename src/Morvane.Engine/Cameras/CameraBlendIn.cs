namespace Morvane.Engine.Cameras;

/// <summary>
/// Lets the camera on its object, when switched on while one of <see cref="From"/> filled the screen, blend in from that view
/// instead of cutting to its own. The blend is for the picture only: its own pose is put back before the next frame's rules see
/// the camera, so whatever places or pans it, and every pick through it, works on the pose it would have had after a cut.
/// </summary>
public sealed class CameraBlendIn : Tracked<CameraBlendIn>
{
    private Camera _camera = null!;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _own;
    private Vector3 _shown;
    private bool _isShowingBlend;
    private float _blended;
    private float _blendLength;

    /// <summary>The seconds that the blend takes.</summary>
    public float BlendTime { get; init; } = 1;

    /// <summary>The cameras whose view it takes over.</summary>
    public IReadOnlyList<Camera> From { get; init; } = [];

    public bool IsBlending => _blended < _blendLength;

    protected override void OnCreated() => _camera = Get<Camera>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (_blended, _blendLength) = (0, 0);
        if (CameraDirector.LastShown is (var camera, var position, var rotation, var fieldOfView) && From.Contains(camera))
            (_from, _blendLength) = ((position, rotation, fieldOfView), BlendTime);
    }

    protected override void OnDisabled()
    {
        PutBack();
        _blendLength = 0;
        base.OnDisabled();
    }

    internal static void AdvanceAll()
    {
        foreach (var blend in Running)
            blend.Advance();
    }

    /// <summary>Gives back their own poses, before anything of the new frame reads them.</summary>
    internal static void Steady()
    {
        foreach (var blend in Running)
            blend.PutBack();
    }

    private void Advance()
    {
        if (!IsBlending)
            return;

        _blended += Clock.UnscaledDelta;
        var amount = Scalar.SmoothStep(0, _blendLength, _blended);
        _own = (Transform.LocalPosition, Transform.LocalRotation, _camera.FieldOfView);
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Transform.Position = Vector3.Lerp(_from.Position, position, amount);
        Transform.Rotation = Quaternion.Slerp(_from.Rotation, rotation, amount);
        _camera.FieldOfView = float.Lerp(_from.FieldOfView, _own.FieldOfView, amount);
        (_shown, _isShowingBlend) = (Transform.LocalPosition, true);
    }

    private void PutBack()
    {
        if (!_isShowingBlend)
            return;

        _isShowingBlend = false;
        _camera.FieldOfView = _own.FieldOfView;
        // Whatever moved the camera since the blend was shown has the last word.
        if (Transform.LocalPosition == _shown)
            (Transform.LocalPosition, Transform.LocalRotation) = (_own.Position, _own.Rotation);
    }
}
