namespace GameLogic.Scenes.Battle.Commands.Orders;

/// <summary>Sends every unit after its nearest enemy.</summary>
public sealed class GeneralAttackCommand : ArmyOrderCommand
{
    protected override string Notice => "Order for a full-scale attack";

    protected override void Order(UnitBase unit) => unit.GeneralAttack();
}
