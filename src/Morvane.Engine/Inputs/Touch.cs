namespace Morvane.Engine.Inputs;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger, or the mouse with its left button down, as it is in this frame.</summary>
public readonly record struct Touch(long Pointer, TouchPhase Phase, Vector2 Position, Vector2 Delta);
