namespace Services.Input;

/// <summary>The two sticks that steer and aim a hero.</summary>
public sealed class InputService
{
    public JoystickInput LeftJoystick { get; } = new(JoystickInput.JoystickType.Left);

    public JoystickInput RightJoystick { get; } = new(JoystickInput.JoystickType.Right);
}
