namespace GameLogic.Scenes.Battle.Commands.Orders;

/// <summary>Spreads an army around a target in the layout of its barrack.</summary>
internal static class OrderDestinations
{
    // A unit this many cells from its place around a target has left it.
    private const float LeftAfterCells = 2;

    private static float CellSize => StaticProvider.Data.BarrackStaticData.CellSize;

    public static Vector3 PlaceAround(this UnitBase unit, Vector2 center) => (center + CellOf(unit) + Dice.InsideCircle() * CellSize).ToVector3();

    /// <summary>It stands about where <see cref="PlaceAround"/> would put it, give or take the scatter.</summary>
    public static bool IsAround(this UnitBase unit, Vector2 center) =>
        Vector2.DistanceSquared(unit.Transform.Position.ToVector2(), center + CellOf(unit)) <= MathF.Pow(LeftAfterCells * CellSize, 2);

    private static Vector2 CellOf(UnitBase unit) => unit.CellIndex >= 0 ? GeometryUtilities.GetCellLocalPosition(unit.CellIndex) : Vector2.Zero;

    public static GeometryStaticData GeometryOf(this LevelGameData level, UnitBase unit) =>
        GeometryUtilities.GetGeometry(level, unit.UnitColor.ToFaction());
}
