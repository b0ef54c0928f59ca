namespace GameLogic.Barrack;

/// <summary>The places of cells, and which layout and army of a battle belong to a faction.</summary>
public static class GeometryUtilities
{
    /// <summary>Cell 0 is the front left corner; indices run along x first.</summary>
    public static Vector2 GetCellLocalPosition(int index)
    {
        var grid = StaticProvider.Data.BarrackStaticData;
        var (row, column) = Math.DivRem(index, grid.CellsSideNumber);
        var shift = grid.CellSize * (grid.CellsSideNumber - 1) / 2;
        return new(grid.CellSize * column - shift, shift - grid.CellSize * row);
    }

    public static GeometryStaticData GetGeometry(this LevelGameData data, Faction faction)
    {
        var level = data.GetStaticData();
        if (faction.IsPlayer())
            return level.PlayerGeometry;
        return faction == data.FirstEnemyFaction ? level.EnemyGeometry : level.SecondEnemyGeometry;
    }

    public static FormationData GetEnemyFormationData(this LevelGameData data, Faction faction) =>
        faction == data.FirstEnemyFaction ? data.FirstEnemyFormationData : data.SecondEnemyFormationData;

    public static void SetEnemyFormationData(this LevelGameData data, Faction faction, FormationData formationData)
    {
        if (faction == data.FirstEnemyFaction)
            data.FirstEnemyFormationData = formationData;
        else
            data.SecondEnemyFormationData = formationData;
    }
}
