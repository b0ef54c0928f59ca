namespace GameLogic.Scenes.Battle.Entities.Morvane;

/// <summary>A unit that waits to come out of a portal.</summary>
public readonly record struct PortalUnit(UnitName UnitName, UnitOrder Order, int UnitLevel, int CellIndex);
