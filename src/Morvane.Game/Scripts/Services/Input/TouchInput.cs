namespace Services.Input;

/// <summary>The first finger, or the mouse with its left button.</summary>
public static class TouchInput
{
    public static bool IsTouchStart() => Controls.PointerWentDown;

    /// <summary>A resting finger does not count, but a held mouse button does.</summary>
    public static bool IsTouchMoving() =>
        Controls.IsUsingFingers ? Controls.Touches is [{ Phase: TouchPhase.Moved }, ..] : Controls.IsPointerHeld;

    public static bool IsTouchFinish() => Controls.PointerWentUp;

    public static Vector2 GetTouchPosition() =>
        Controls.IsUsingFingers && Controls.Touches.Count == 0 ? Vector2.Zero : Controls.PointerPosition;
}
