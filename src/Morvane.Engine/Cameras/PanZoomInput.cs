/*
 * Tracks one gesture per press through None, Press and Drag, and passes movement to the optional
 * PanZoomCamera beside it. A press off the widgets starts it. While it lasts, OnUpdate hands the
 * touches to Continue, which picks pinch, drag or release by their number and phase. A release
 * still in Press counts as a tap, which Tap turns into a raycast and an event. Without a mover,
 * taps still work and movement does nothing.
 */
namespace Morvane.Engine.Cameras;

/// <summary>Turns the presses that no widget took into drags, pinches and taps for the camera on its object.</summary>
public sealed class PanZoomInput : Component
{
    private const float DoubleTapSeconds = 0.35f;
    private const float ZoomPerNotch = 0.14f;

    // As shares of the screen's height.
    private const float DragThreshold = 0.012f;
    private const float DoubleTapReach = 0.04f;

    private Camera _camera = null!;
    private PanZoomCamera? _mover;
    private Gesture _gesture;
    private Vector2 _pressPixel;
    private Vector2 _lastTapPixel;
    private float _lastTapTime = float.NegativeInfinity;

    private enum Gesture
    {
        None,
        Press,
        Drag,
    }

    public event Action<RayHit>? Tapped;

    /// <summary>Comes in place of the second <see cref="Tapped"/>. With nobody listening, every tap is a single one.</summary>
    public event Action<RayHit>? DoubleTapped;

    /// <summary>The layers that a tap can pick.</summary>
    public int LayerMask { get; init; } = Layers.All;

    protected override void OnCreated() => (_camera, _mover) = (Get<Camera>(), Find<PanZoomCamera>());

    /// <summary>
    /// A press left open here would otherwise resume, or end as a tap, once enabled again.
    /// </summary>
    protected override void OnDisabled() => _gesture = Gesture.None;

    protected override void OnUpdate()
    {
        if (PanZoomCamera.IgnoreThisFrame)
        {
            // Dropping the gesture makes the rest of this press count for nothing, since only a
            // new press leaves None.
            _gesture = Gesture.None;
            return;
        }

        if (Controls.Wheel != 0 && !Pointer.IsOverWidget)
            _mover?.Zoom(Controls.Wheel * ZoomPerNotch, Controls.PointerPosition);

        if (Controls.PointerWentDown && !Pointer.IsOverWidget)
        {
            (_gesture, _pressPixel) = (Gesture.Press, Controls.PointerPosition);
            _mover?.Halt();
        }
        else if (_gesture != Gesture.None)
        {
            Continue(Controls.Touches);
        }
    }

    private void Continue(IReadOnlyList<Touch> touches)
    {
        switch (touches)
        {
            case [var first, var second, ..]:
                Pinch(first, second);
                break;
            case [{ Phase: not TouchPhase.Ended } touch]:
                Drag(touch);
                break;
            // Reached when no touch is left or the only one has ended.
            default:
                var wasTap = _gesture == Gesture.Press;
                _gesture = Gesture.None;
                if (wasTap)
                    Tap(Controls.PointerPosition);
                break;
        }
    }

    private void Drag(Touch touch)
    {
        if (_gesture == Gesture.Drag)
        {
            _mover?.Drag(touch.Position - touch.Delta, touch.Position);
        }
        else if (Vector2.Distance(touch.Position, _pressPixel) > DragThreshold * Machine.ScreenSize.Y)
        {
            _gesture = Gesture.Drag;
            // Dragging from the press pixel makes up for the movement held back below the
            // threshold, about 13 pixels on a screen 1080 high.
            _mover?.Drag(_pressPixel, touch.Position);
        }
    }

    private void Pinch(Touch first, Touch second)
    {
        // Set even without movement, so lifting one finger continues as a drag and lifting the
        // last is no tap.
        _gesture = Gesture.Drag;
        var middle = (first.Position + second.Position) / 2;
        var span = first.Position - second.Position;
        _mover?.Drag(middle - (first.Delta + second.Delta) / 2, middle);
        // Fingers going from 200 to 220 pixels apart give ln(221/201), about 0.095. The added 1
        // keeps the logarithm finite when they coincide.
        _mover?.Zoom(MathF.Log((span.Length() + 1) / ((span - first.Delta + second.Delta).Length() + 1)), middle);
    }

    private void Tap(Vector2 pixel)
    {
        // After a double tap the stored time is negative infinity, so a third quick tap counts as
        // single.
        var isDouble = DoubleTapped is not null
            && Clock.UnscaledNow - _lastTapTime <= DoubleTapSeconds
            && Vector2.Distance(pixel, _lastTapPixel) <= DoubleTapReach * Machine.ScreenSize.Y;
        (_lastTapPixel, _lastTapTime) = (pixel, isDouble ? float.NegativeInfinity : Clock.UnscaledNow);

        if (Physics.Raycast(_camera.ScreenPointToRay(pixel), _camera.FarPlane, LayerMask, out var hit))
            (isDouble ? DoubleTapped : Tapped)?.Invoke(hit);
    }
}
