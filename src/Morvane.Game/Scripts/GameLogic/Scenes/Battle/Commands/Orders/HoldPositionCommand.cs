namespace GameLogic.Scenes.Battle.Commands.Orders;

/// <summary>Has every unit stand and shoot what comes into range.</summary>
public sealed class HoldPositionCommand : ArmyOrderCommand
{
    protected override string Notice => "Order to hold position";

    protected override void Order(UnitBase unit) => unit.HoldPosition();
}
