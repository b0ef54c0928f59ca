namespace Morvane.Engine.Widgets;

/// <summary>A window on a larger frame, moved along one axis by dragging or with the wheel.</summary>
public sealed class ScrollView : Widget, IPointerDownHandler, IDragHandler, IWheelHandler
{
    private const float Friction = 6;
    private const float RestingSpeed = 5;
    private const float UnitsPerNotch = 110;
    private const float SpeedSmoothing = 0.5f;

    private float _position;
    private float _reportedPosition;
    private float _speed;
    private float _dragged;
    private bool _isDragging;

    /// <summary>Gives both positions, late in each frame in which they changed.</summary>
    public event Action<Vector2>? Changed;

    /// <summary>A child of this. Where it is smaller than the view, its pivot says at which end it rests.</summary>
    [Authored] public Frame Content { get; set; } = null!;

    public bool IsHorizontal { get; init; }

    /// <summary>Shows, within its parent, which part of the content is in view.</summary>
    public Frame? Thumb { get; set; }

    /// <summary>From 0, at the left end, to 1. Setting it ends a glide.</summary>
    public float HorizontalPosition { get => IsHorizontal ? _position : 0; set => Jump(0, value); }

    /// <summary>From 0, at the top, to 1. Setting it ends a glide.</summary>
    public float VerticalPosition { get => IsHorizontal ? 0 : _position; set => Jump(1, value); }

    private int Axis => IsHorizontal ? 0 : 1;

    private float Travel => Content.Size[Axis] - Frame.Size[Axis];

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => _speed = 0;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        _isDragging = true;
        _dragged += (IsHorizontal ? -pointer.Delta.X : pointer.Delta.Y) / ScreenRoot.Scale;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _isDragging = false;

    void IWheelHandler.OnWheel(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    protected override void OnCreated() => Frame.Clips = true;

    protected override void OnDisabled() => (_isDragging, _speed) = (false, 0);

    protected override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        var step = _isDragging ? _dragged : _speed * (1 - MathF.Exp(-Friction * seconds)) / Friction;
        if (_isDragging && seconds > 0)
            _speed = Scalar.Lerp(_speed, _dragged / seconds, SpeedSmoothing);
        else
            _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * seconds);

        _dragged = 0;
        if (Travel is var travel and > 0)
            _position = Scalar.Clamp01(_position + step / travel);
        if (_position == _reportedPosition)
            return;

        _reportedPosition = _position;
        Changed?.Invoke(new(HorizontalPosition, VerticalPosition));
    }

    internal override void Arrange(int axis)
    {
        if (axis != Axis)
            return;

        var (length, travel) = (Content.Size[axis], Travel);
        var share = IsHorizontal ? _position : 1 - _position;
        Content.SetSpan(axis, -travel * (travel > 0 ? share : Content.Pivot[axis]), length);
        if (Thumb is null)
            return;

        var inView = travel > 0 ? 1 - travel / length : 0;
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(axis, share * (1 - inView));
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(axis, share * (1 - inView) + inView);
    }

    private void Jump(int axis, float position)
    {
        if (axis == Axis && !float.IsNaN(position))
            (_position, _speed) = (Scalar.Clamp01(position), 0);
    }
}
