namespace GameLogic.Units.Drivers;

/// <summary>A wall between two posts, which stay standing when it falls.</summary>
public sealed class Barricade : UnitListener
{
    [Authored] internal Transform _leftObstacle = null!;
    [Authored] internal Transform _rightObstacle = null!;

    public override void OnMessage(Message message)
    {
        if (message == Message.UnitDied)
            UnitsFactory.CreateDeadBarricade(Unit.StaticData.UnitName, Unit, _leftObstacle, _rightObstacle);
    }
}
