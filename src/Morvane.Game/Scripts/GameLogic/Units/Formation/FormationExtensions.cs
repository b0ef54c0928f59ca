/*
 * Computes new squad arrays for adding, deleting, moving and switching, and looks squads up by
 * cell and kind. Nothing is stored here: callers wrap the result in a formation and save it
 * themselves. Squads are compared as whole values, so cell, level and unit name must all match for
 * one to be found.
 */
namespace GameLogic.Units.Formation;

/// <summary>Edits of a formation. Each gives new squads and leaves the old ones alone; a changed squad goes to the end.</summary>
public static class FormationExtensions
{
    public static SquadData[] CreateFormationWithDeletedSquad(SquadData unitData, FormationData formationData) =>
        formationData.Squads.Without(unitData);

    public static SquadData[] CreateFormationWithDeletedSquad(int cellIndex, FormationData formationData) =>
        formationData.Squads.WithoutAt(Array.FindIndex(formationData.Squads, squad => squad.CellIndex == cellIndex));

    /// <summary>The new squad takes the lowest free cell of its kind.</summary>
    public static SquadData[] CreateFormationWithNewSquad(UnitName newUnitName, int level, FormationData formationData) =>
        CreateFormationWithNewSquad(new(FreeCell(formationData, newUnitName.GetCellType()), level, newUnitName), formationData);

    public static SquadData[] CreateFormationWithNewSquad(SquadData squadData, FormationData formationData) =>
        [.. formationData.Squads, squadData];

    /// <summary>
    /// A on cell 2 and B on cell 7 become A on cell 7 and B on cell 2. The old values are dropped
    /// first, so neither squad appears twice.
    /// </summary>
    public static SquadData[] CreateFormationWithSwitchedSquads(SquadData first, SquadData second, FormationData formationData) =>
    [
        .. formationData.Squads.Without(first).Without(second),
        first with { CellIndex = second.CellIndex },
        second with { CellIndex = first.CellIndex },
    ];

    public static SquadData[] CreateFormationWithMovedSquad(SquadData squadData, BarrackCell newCell, FormationData formationData) =>
        [.. formationData.Squads.Without(squadData), squadData with { CellIndex = newCell.Index }];

    /// <summary>The all-zero squad, which no formation holds, if the cell is empty.</summary>
    public static SquadData GetSquadDataByCellIndex(this FormationData formationData, int cellIndex, CellType cellType) =>
        Array.Find(formationData.Squads, squad => squad.CellIndex == cellIndex && squad.UnitName.GetCellType() == cellType);

    public static SquadData[] GetRegularSquads(this SquadData[] squads) => Array.FindAll(squads, squad => squad.IsRegular());

    public static SquadData[] GetTitanicSquads(this SquadData[] squads) => Array.FindAll(squads, squad => squad.IsTitanic());

    /// <summary>
    /// Counts squads of this kind, whatever their level or cell.
    /// </summary>
    public static int GetSquadsCount(this FormationData formationData, UnitName unitName) =>
        formationData.Squads.Count(squad => squad.UnitName == unitName);

    /// <summary>
    /// Decides which of the two cell numberings a unit's index belongs to.
    /// </summary>
    public static CellType GetCellType(this UnitName unitName) => unitName.IsTitanic() ? CellType.Titanic : CellType.Regular;

    private static int FreeCell(FormationData formation, CellType cellType)
    {
        var barrack = StaticProvider.Data.BarrackStaticData;
        // Tries indexes from 0 upwards until the lookup finds no squad. With cells 0 and 1 taken
        // the result is 2; with all cells taken it is NoCell, which the new squad then gets as its
        // index.
        return Enumerable.Range(0, cellType == CellType.Titanic ? barrack.TotalBigCellsCount : barrack.TotalCellsCount)
            .FirstOrDefault(cell => formation.GetSquadDataByCellIndex(cell, cellType) == default, UnitBase.NoCell);
    }

    /// <summary>
    /// Removes the first equal squad only. If none is equal, IndexOf gives -1 and no squad is
    /// dropped.
    /// </summary>
    private static SquadData[] Without(this SquadData[] squads, SquadData squad) => squads.WithoutAt(Array.IndexOf(squads, squad));

    /// <summary>
    /// An index of -1 matches no position, so the result is then a full copy.
    /// </summary>
    private static SquadData[] WithoutAt(this SquadData[] squads, int index) => [.. squads.Where((_, i) => i != index)];
}
