namespace GameLogic.Barrack.Data;

/// <summary>The size of the barrack grid: a square of regular cells between two columns of big ones.</summary>
public sealed class BarrackStaticData
{
    public int CellsSideNumber { get; init; }

    /// <summary>Big cells in each of the two columns.</summary>
    public int BigCellsSideNumber { get; init; }

    public float CellSize { get; init; }

    public float BigCellSize { get; init; }

    public int MaxHeroesCount { get; init; }

    public float BigCellColliderRadius { get; init; }

    public float RegularCellColliderRadius { get; init; }

    /// <summary>Of a titanic squad that is being dragged.</summary>
    public float TitanicColliderRadius { get; init; }

    /// <summary>Of a regular squad that is being dragged.</summary>
    public float SquadColliderRadius { get; init; }

    public int TotalCellsCount => CellsSideNumber * CellsSideNumber;

    public int TotalBigCellsCount => 2 * BigCellsSideNumber;
}
