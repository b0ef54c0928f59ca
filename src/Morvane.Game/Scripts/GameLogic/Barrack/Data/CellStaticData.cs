namespace GameLogic.Barrack.Data;

/// <summary>A cell of a custom layout. Its position is measured in cells, and its place in the list is its index.</summary>
public readonly record struct CellStaticData(int CellIndex, Vector2 CellPosition, float CellRotation);
