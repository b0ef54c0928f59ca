namespace GameLogic.Scenes.Battle.Commands.Orders;

/// <summary>Marches the army to the level's rear position.</summary>
public sealed class FallbackCommand : ArmyOrderCommand
{
    [Inject] private readonly LevelGameData _levelGameData = null!;

    protected override string Notice => "Order for a full retreat";

    /// <summary>Sends one unit back, without a notice.</summary>
    public void Perfom(UnitBase unit) => unit.MarchTo(unit.PlaceAround(_levelGameData.GeometryOf(unit).FallbackBarrackPosition));

    protected override void Order(UnitBase unit) => Perfom(unit);
}
