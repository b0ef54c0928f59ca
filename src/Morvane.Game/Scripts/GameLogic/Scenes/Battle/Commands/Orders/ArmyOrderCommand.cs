namespace GameLogic.Scenes.Battle.Commands.Orders;

/// <summary>An order for every living unit of a side, announced by a notice.</summary>
public abstract class ArmyOrderCommand
{
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    protected abstract string Notice { get; }

    public void Perform(SideColor color)
    {
        if (!_battle.IsAlive)
            return;

        foreach (var unit in _battle.UnitsContainer.GetUnits(color))
        {
            if (unit.IsAlive)
                Order(unit);
        }

        _uiFactory.CreateNotification(Notice, BattleNotices.BriefTime);
    }

    protected abstract void Order(UnitBase unit);
}
