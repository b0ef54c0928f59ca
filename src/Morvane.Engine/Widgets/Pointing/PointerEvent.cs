namespace Morvane.Engine.Widgets;

/// <summary>The mouse or a finger, in pixels: where it is, how far it moved in this frame, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
