namespace Services.Input;

/// <summary>One stick. On each axis the keyboard wins only where it is pushed further than the on-screen stick.</summary>
public sealed class JoystickInput(JoystickInput.JoystickType type)
{
    private readonly string _horizontalName =
        type == JoystickType.Left ? InputServiceKeys.LeftHorizontal : InputServiceKeys.RightHorizontal;
    private readonly string _verticalName = type == JoystickType.Left ? InputServiceKeys.LeftVertical : InputServiceKeys.RightVertical;

    public enum JoystickType
    {
        Left,
        Right,
    }

    public Vector2 Axis => new(Merged(_horizontalName), Merged(_verticalName));

    private static float Merged(string axis)
    {
        var (keys, stick) = (Controls.Axis(axis), OnScreenStick.Axis(axis));
        return MathF.Abs(keys) > MathF.Abs(stick) ? keys : stick;
    }
}
