/*
 * Works out the local position and yaw of regular and big cells, keyed by index. Build picks one
 * of two ways: a computed grid with a column of big cells on either side, or the lists of a custom
 * layout. BarrackFactory then reads both dictionaries to create the cells.
 */
namespace GameLogic.Barrack;

/// <summary>Where each cell of a barrack lies.</summary>
public sealed class BarrackCellsGeometry
{
    public OrderedDictionary<int, CellPosition> PositionByIndex { get; } = [];

    public OrderedDictionary<int, CellPosition> BigPositionByIndex { get; } = [];

    public GeometryStaticData GeometryStaticData { get; private set; }

    private static BarrackStaticData Grid => StaticProvider.Data.BarrackStaticData;

    /// <summary>
    /// Call once per object: Add throws on an index that is already there.
    /// </summary>
    public void Build(GeometryStaticData data)
    {
        GeometryStaticData = data;
        if (data.IsCustomGeometry)
            BuildCustom(data);
        else
            BuildRegular();
    }

    private void BuildRegular()
    {
        for (var index = 0; index < Grid.TotalCellsCount; index++)
            PositionByIndex.Add(index, new(GeometryUtilities.GetCellLocalPosition(index)));

        // Half the grid plus half a big cell, so the columns touch the grid's edge: with 4 cells
        // of size 1 and big cells of size 2, x is 3.
        var rightColumn = (Grid.BigCellSize + Grid.CellSize * Grid.CellsSideNumber) / 2;
        for (var index = 0; index < Grid.TotalBigCellsCount; index++)
        {
            var (column, row) = Math.DivRem(index, Grid.BigCellsSideNumber);
            // Centres the column on zero; 2f keeps the half for even counts. With 2 rows of size
            // 2, y is 1, then -1.
            var y = ((Grid.BigCellsSideNumber - 1) / 2f - row) * Grid.BigCellSize;
            BigPositionByIndex.Add(index, new(new(column == 0 ? rightColumn : -rightColumn, y)));
        }
    }

    private void BuildCustom(GeometryStaticData data)
    {
        // The key is the place in the list, not the entry's CellIndex. A corner at 2 gives a
        // centre of 1.5, and one at -2 gives -1.5, before scaling by CellSize.
        foreach (var (index, (_, corner, rotation)) in data.CustomCells.Index())
            PositionByIndex.Add(index, new(new Vector2(Centre(corner.X), Centre(corner.Y)) * Grid.CellSize, rotation));
        foreach (var (index, (_, centre, rotation)) in data.CustomBigCells.Index())
            BigPositionByIndex.Add(index, new(centre * Grid.CellSize, rotation));

        // A regular cell is given by its corner that is furthest from the origin.
        static float Centre(float corner) => corner >= 0 ? corner - 0.5f : corner + 0.5f;
    }
}
