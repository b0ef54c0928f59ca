namespace Morvane.Engine.Cameras;

/// <summary>
/// Moves the camera on its object over the ground as a <see cref="PanZoomInput"/> beside it asks, without turning it.
/// Its object's position is its only state, so others may place it at any time.
/// </summary>
public sealed class PanZoomCamera : Component
{
    private const float GlideDecay = 6;
    private const float ZoomResponse = 14;

    // A ray flatter than this meets the ground too far away to hold it by.
    private const float FlattestGrip = -0.12f;

    private static int _ignoredFrame;

    private Camera _camera = null!;
    private Vector3 _glide;
    private float _pendingZoom;
    private Vector2 _zoomPixel;
    private int _draggedFrame;

    static PanZoomCamera() => RunState.OnReset(() => IgnoreThisFrame = false);

    /// <summary>Set by a button, so that the press which it took neither pans nor picks.</summary>
    public static bool IgnoreThisFrame { get => _ignoredFrame == Clock.Frame; set => _ignoredFrame = value ? Clock.Frame : -1; }

    /// <summary>The corners, in x and z, of the ground that the middle of the screen may show.</summary>
    public Vector2 BoundsMin { get; init; } = new(-100);

    /// <inheritdoc cref="BoundsMin"/>
    public Vector2 BoundsMax { get; init; } = new(100);

    public float MinHeight { get; init; } = 15;

    public float MaxHeight { get; init; } = 120;

    /// <summary>The height of the level plane that the pointer takes hold of.</summary>
    public float GroundHeight { get; init; }

    protected override void OnCreated() => _camera = Get<Camera>();

    protected override void OnDisabled() => Halt();

    protected override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (_draggedFrame != Clock.Frame && _glide.LengthSquared() > 0.01f)
        {
            MoveBy(_glide * seconds);
            _glide *= MathF.Exp(-GlideDecay * seconds);
        }

        if (MathF.Abs(_pendingZoom) > 1e-3f)
        {
            var step = _pendingZoom * (1 - MathF.Exp(-ZoomResponse * seconds));
            _pendingZoom -= step;
            Approach(MathF.Exp(-step));
        }
    }

    internal void Halt() => (_glide, _pendingZoom) = (default, 0);

    /// <summary>Keeps the ground that was under one pixel under the other.</summary>
    internal void Drag(Vector2 from, Vector2 to)
    {
        if (!IsActiveAndEnabled)
            return;

        var offset = GroundAt(from) - GroundAt(to);
        MoveBy(offset);
        _glide = Vector3.Lerp(_glide, offset / MathF.Max(Clock.UnscaledDelta, 1f / 120), 0.4f);
        _draggedFrame = Clock.Frame;
    }

    /// <summary>Closes in on a pixel by the factor e to the power of <paramref name="amount"/>.</summary>
    internal void Zoom(float amount, Vector2 pixel)
    {
        if (IsActiveAndEnabled)
            (_pendingZoom, _zoomPixel) = (_pendingZoom + amount, pixel);
    }

    private void Approach(float factor)
    {
        var height = MathF.Max(Transform.Position.Y - GroundHeight, 0.1f);
        var wanted = Math.Clamp(height * factor, MathF.Min(MinHeight, height), MathF.Max(MaxHeight, height));
        MoveBy((GroundAt(_zoomPixel) - Transform.Position) * (1 - wanted / height));
    }

    private void MoveBy(Vector3 offset)
    {
        Transform.Position += offset;
        var focus = GroundAt(Machine.ScreenSize / 2);
        Transform.Position += new Vector3(Math.Clamp(focus.X, BoundsMin.X, BoundsMax.X), focus.Y, Math.Clamp(focus.Z, BoundsMin.Y, BoundsMax.Y)) - focus;
    }

    private Vector3 GroundAt(Vector2 pixel)
    {
        var ray = _camera.ScreenPointToRay(pixel);
        return (ray with { Direction = ray.Direction with { Y = MathF.Min(ray.Direction.Y, FlattestGrip) } }).AtHeight(GroundHeight);
    }
}
