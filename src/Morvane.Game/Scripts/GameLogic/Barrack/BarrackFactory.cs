/*
 * Creates the battle barrack of a faction, and the geometry and cells that fill a barrack.
 * BuildBarrack places and starts a BattleBarrack, which calls back into CreateGeometry,
 * CreateCells and CreateBigCells. Both kinds of cell go through one private method and differ only
 * in template, positions and initialiser.
 */
namespace GameLogic.Barrack;

/// <summary>Makes barracks and their cells. A cell's place in its list is its index.</summary>
public sealed class BarrackFactory
{
    [Inject] private readonly Container _container = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;

    private static BarrackAssetData Assets => AssetProvider.Data.BarrackAssetData;

    public BarrackCellsGeometry CreateGeometry(GeometryStaticData data)
    {
        var geometry = _container.Inject(new BarrackCellsGeometry());
        geometry.Build(data);
        return geometry;
    }

    public List<BarrackCell> CreateCells(BarrackCellsGeometry geometry, Transform parent) =>
        CreateCells(Assets.Cell, geometry.PositionByIndex, parent, (cell, position, index) => cell.Init(position, index));

    public List<BarrackCell> CreateBigCells(BarrackCellsGeometry geometry, Transform parent) =>
        CreateCells(Assets.BigCell, geometry.BigPositionByIndex, parent, (cell, position, index) => cell.InitBigCell(position, index));

    /// <summary>
    /// A separate step that BattleBarrack.CreateUnits does not take. It adds a new trigger to each
    /// cell on every call, so call it once per set of cells.
    /// </summary>
    public void CreateCellsColliders(List<BarrackCell> cells, List<BarrackCell> bigCells)
    {
        var grid = StaticProvider.Data.BarrackStaticData;
        foreach (var cell in cells)
            cell.SceneObject.Add(new SphereCollider { IsTrigger = true, Radius = grid.RegularCellColliderRadius });
        foreach (var cell in bigCells)
            cell.SceneObject.Add(new SphereCollider { IsTrigger = true, Radius = grid.BigCellColliderRadius });
    }

    public void BuildBarrack(Faction faction)
    {
        var layout = _levelGameData.GetGeometry(faction);
        var barrack = Assets.BattleBarrack.Create(layout.BarrackPosition.ToVector3(), layout.BarrackRotation.ToQuaternion());
        // The order matters: CreateUnits uses the injected factories and the faction that Init
        // stores.
        _container.Inject(barrack).Init(faction).CreateUnits();
    }

    private static List<BarrackCell> CreateCells(
        Template<BarrackCell> template, OrderedDictionary<int, CellPosition> places, Transform parent, Action<BarrackCell, Vector2, int> init)
    {
        List<BarrackCell> cells = [];
        // Geometry adds its keys from 0 upwards and the dictionary keeps that order, so
        // cells[index].Index equals index.
        foreach (var (index, place) in places)
        {
            var cell = template.Create(parent);
            // Turns the cell about its vertical axis; init afterwards sets only the local
            // position, so the yaw stays.
            cell.Transform.Rotate(0, place.Rotation, 0);
            init(cell, place.Position, index);
            cells.Add(cell);
        }

        return cells;
    }
}
