namespace Morvane.Engine.Widgets;

/// <summary>Hands the mouse and the fingers to the widgets, and tells the world what is left for it.</summary>
public static class Pointer
{
    private static readonly Dictionary<long, WidgetPress> Presses = [];
    private static Frame? _under;

    static Pointer() => RunState.OnReset(() =>
    {
        Presses.Clear();
        (_under, Hovered) = (null, null);
    });

    /// <summary>As it was when this frame began, even if a click has closed the widget since.</summary>
    public static bool IsOverWidget => _under is not null;

    /// <summary>The first touch began on a widget. This holds through the frame in which it ends.</summary>
    public static bool PressBeganOnWidget => Controls.Touches is [var first, ..] && BeganOnWidget(first);

    /// <summary>The object that a press would go to now.</summary>
    internal static SceneObject? Hovered { get; private set; }

    public static bool BeganOnWidget(Touch touch) => Presses.ContainsKey(touch.Pointer);

    internal static void Route()
    {
        var touches = Controls.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            // A scene may have been loaded, or a window opened, since the last layout.
            if (touches[i].Phase == TouchPhase.Began)
                WidgetLayout.Update();
        }

        _under = Controls.IsUsingFingers && touches.Count == 0 ? null : WidgetLayout.HitAt(Controls.PointerPosition);
        Hovered = WidgetPress.Receiver(_under);
        if (touches.Count == 0)
            Presses.Clear();
        for (var i = 0; i < touches.Count; i++)
            Route(touches[i]);

        if (Controls.Wheel != 0)
            _under?.SceneObject.FindInParents<IWheelHandler>()?.OnWheel(Controls.Wheel);
    }

    private static void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Presses.Remove(touch.Pointer);
            if (WidgetLayout.HitAt(touch.Position) is { } frame)
                Presses[touch.Pointer] = new(frame, touch.Position);
        }

        Presses.GetValueOrDefault(touch.Pointer)?.Follow(touch);
    }
}
