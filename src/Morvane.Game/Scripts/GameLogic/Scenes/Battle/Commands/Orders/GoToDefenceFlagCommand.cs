namespace GameLogic.Scenes.Battle.Commands.Orders;

/// <summary>Rallies the player's units at the flag.</summary>
public sealed class GoToDefenceFlagCommand
{
    [Inject] private readonly Battle _battle = null!;

    /// <summary>Plants the flag. During the preparation, the units wait for the start.</summary>
    public void Perform(Vector3 position)
    {
        _battle.DefenceFlagManager.ActivateDefenceFlagMode(position);
        if (!_battle.IsPreparing)
            Perform();
    }

    public void Perform()
    {
        foreach (var unit in _battle.UnitsContainer.GetUnits(SideColor.Blue))
            Perform(unit);
    }

    /// <summary>Leaves alone the units that are shooting.</summary>
    public void PerformWaitingUnits()
    {
        foreach (var unit in _battle.UnitsContainer.GetUnits(SideColor.Blue))
        {
            if (unit.ShootingState == UnitShootingState.Wait)
                Perform(unit);
        }
    }

    public void Perform(UnitBase unit)
    {
        if (unit.IsAlive)
            unit.GoToPointWithBlock(unit.PlaceAround(_battle.DefenceFlagManager.FlagPosition));
    }
}
