/*
 * Sends each living unit to the advanced position of its own faction's geometry, keeping the
 * barrack layout with a little random scatter.
 */
namespace GameLogic.Scenes.Battle.Commands.Orders;

/// <summary>Marches the army to the level's forward position.</summary>
public sealed class AdvanceCommand : ArmyOrderCommand
{
    [Inject] private readonly LevelGameData _levelGameData = null!;

    protected override string Notice => "Order for a full advance";

    protected override void Order(UnitBase unit) => unit.MarchTo(unit.PlaceAround(_levelGameData.GeometryOf(unit).AdvancedBarrackPosition));
}
