namespace GameLogic.Units.Formation;

/// <summary>One squad of a formation. Regular and big cells are numbered apart; levels count from 1.</summary>
public readonly record struct SquadData(int CellIndex, int SquadLevel, UnitName UnitName);
