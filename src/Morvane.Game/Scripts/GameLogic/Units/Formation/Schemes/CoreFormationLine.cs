namespace GameLogic.Units.Formation.Schemes;

/// <summary>A whole row of one kind; <see cref="UnitName.None"/> leaves it empty.</summary>
public readonly record struct CoreFormationLine(UnitName LineUnitName);
