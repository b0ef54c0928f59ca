namespace Morvane.Engine.Widgets;

/// <summary>One press that began on a widget, from there to its release.</summary>
internal sealed class WidgetPress(Frame frame, Vector2 start)
{
    /// <summary>How far, in interface units, a press on a button may stray before the list around it takes over.</summary>
    private const float DragThreshold = 10;

    private readonly SceneObject? _dragged = (frame.SceneObject.FindInParents<IDragHandler>() as Component)?.SceneObject;
    private SceneObject? _pressed = Receiver(frame);
    private bool _isDragging;

    /// <summary>The nearest object at or above a frame that handles presses.</summary>
    public static SceneObject? Receiver(Frame? frame)
    {
        for (; frame is not null; frame = frame.Parent)
        {
            var components = frame.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is { Enabled: true } and (IPointerDownHandler or IPointerUpHandler or IPointerClickHandler))
                    return frame.SceneObject;
            }
        }

        return null;
    }

    public void Follow(Touch touch)
    {
        var pointer = new PointerEvent(touch.Position, touch.Delta, start);
        if (touch.Phase == TouchPhase.Began)
            Send<IPointerDownHandler>(_pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
        else if (touch.Phase == TouchPhase.Moved)
            Drag(pointer);
        else if (touch.Phase == TouchPhase.Ended)
            Release(pointer);
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
                Guard.Run((call, handler, pointer), static state => state.call(state.handler, state.pointer));
        }
    }

    private void Drag(PointerEvent pointer)
    {
        if (!_isDragging && _dragged is not null && _dragged != _pressed)
        {
            if (Vector2.Distance(pointer.Position, start) < DragThreshold * ScreenRoot.Scale)
                return;

            Lift(pointer);
            _pressed = null;
        }

        _isDragging = true;
        Send<IDragHandler>(_dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(PointerEvent pointer)
    {
        // A pointer that has not moved has clicked, even if the widget has shrunk or slid from under it.
        var isClick = Receiver(WidgetLayout.HitAt(pointer.Position)) == _pressed || pointer.Position == start && !IsCovered();
        Lift(pointer);
        if (isClick)
            Send<IPointerClickHandler>(_pressed, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_isDragging)
            Send<IDragHandler>(_dragged, pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    private bool IsCovered() => frame.Placement.Covers(start) && WidgetLayout.HitAt(start) != frame;

    private void Lift(PointerEvent pointer) =>
        Send<IPointerUpHandler>(_pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
}
