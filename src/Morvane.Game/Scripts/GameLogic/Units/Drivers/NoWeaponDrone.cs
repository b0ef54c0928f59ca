namespace GameLogic.Units.Drivers;

/// <summary>Drives a unit that never fires: all it does is leave a wreck.</summary>
public class NoWeaponDrone : UnitListener
{
    public override void OnMessage(Message message)
    {
        if (message == Message.UnitDied)
            UnitsFactory.CreateDeadUnit(Unit.StaticData.UnitName, Unit);
    }
}
