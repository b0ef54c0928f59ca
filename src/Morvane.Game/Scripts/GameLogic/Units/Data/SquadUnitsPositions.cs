namespace GameLogic.Units.Data;

/// <summary>One ground point for each unit, around the squad's centre.</summary>
public sealed class SquadUnitsPositions
{
    public Vector2[] LocalPosition { get; init; } = [];
}
