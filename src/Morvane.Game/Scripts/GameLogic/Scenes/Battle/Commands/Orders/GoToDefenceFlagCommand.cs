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

    /// <summary>Brings back the idle units that have left the flag, and leaves those that stand at it, or shoot, where they are.</summary>
    public void PerformWaitingUnits()
    {
        var flag = _battle.DefenceFlagManager.FlagPosition;
        foreach (var unit in _battle.UnitsContainer.GetUnits(SideColor.Blue))
        {
            if (unit.ShootingState == UnitShootingState.Wait && !unit.IsAround(flag))
                Perform(unit);
        }
    }

    public void Perform(UnitBase unit)
    {
        if (unit.IsAlive)
            unit.GoToPointFiring(unit.PlaceAround(_battle.DefenceFlagManager.FlagPosition));
    }
}
