namespace GameLogic.Scenes.Battle.Commands.Orders;

/// <summary>Spreads an army around a target in the layout of its barrack.</summary>
internal static class OrderDestinations
{
    public static Vector3 PlaceAround(this UnitBase unit, Vector2 center)
    {
        var cell = unit.CellIndex >= 0 ? GeometryUtilities.GetCellLocalPosition(unit.CellIndex) : Vector2.Zero;
        return (center + cell + Dice.InsideCircle() * StaticProvider.Data.BarrackStaticData.CellSize).ToVector3();
    }

    public static GeometryStaticData GeometryOf(this LevelGameData level, UnitBase unit) =>
        GeometryUtilities.GetGeometry(level, unit.UnitColor.ToFaction());
}
