namespace GameLogic.Units.Formation;

/// <summary>Titanic squads stand only on big cells, all others only on regular ones.</summary>
public enum CellType
{
    Regular,
    Titanic,
}
