namespace GameLogic.Units.Data;

/// <summary>Where the units of one squad pattern stand. A higher level may have more of them.</summary>
public sealed class SquadStaticData
{
    public SquadType SquadType { get; init; }

    /// <summary>The kinds that stand in this layout in place of their pattern's shared one, which names none.</summary>
    public UnitName[] UnitNames { get; init; } = [];

    public SquadUnitsPositions[] UnitsPositionsBySquadLevel { get; init; } = [];
}
