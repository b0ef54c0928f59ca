namespace GameLogic.Barrack;

/// <summary>A cell's ground point within its barrack, and its yaw in degrees.</summary>
public readonly record struct CellPosition(Vector2 Position, float Rotation = 0);
