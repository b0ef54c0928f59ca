namespace Services.Input;

public static class InputExtensions
{
    private const float Epsilon = 0.3f;

    /// <summary>
    /// The axes are summed, so (0.2, 0.2) counts as 0.4 and passes.
    /// </summary>
    public static bool IsOutsideJoystickDeadZone(this Vector2 axis) => MathF.Abs(axis.X) + MathF.Abs(axis.Y) > Epsilon;
}
