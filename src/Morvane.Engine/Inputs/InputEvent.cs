namespace Morvane.Engine.Inputs;

/// <summary>Something the player did. Positions are pixels from the screen's lower left corner.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer id of the mouse. Fingers have any other.</summary>
    public const long Mouse = -1;

    public sealed record Press(Vector2 Position, long Pointer = Mouse) : InputEvent;

    public sealed record Move(Vector2 Position, long Pointer = Mouse) : InputEvent;

    public sealed record Release(Vector2 Position, long Pointer = Mouse) : InputEvent;

    /// <summary>Positive notches turn away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyChange(Key Key, bool IsDown) : InputEvent;
}
