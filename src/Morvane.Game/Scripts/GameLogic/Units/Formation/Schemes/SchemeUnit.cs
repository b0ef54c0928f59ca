namespace GameLogic.Units.Formation.Schemes;

/// <summary>A kind on a cell.</summary>
public readonly record struct SchemeUnit(int CellIndex, UnitName UnitName);
