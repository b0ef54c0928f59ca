/*
 * Starts the unit with its own way-to-enemy value and switches to the one from the static data on
 * damage. Further hits set the same value again.
 */
namespace GameLogic.Units.Kinds;

/// <summary>Malvire hangs back until someone hurts him.</summary>
public sealed class Malvire : UnitListener
{
    [Authored] internal float _initWayToEnemy = 0;

    public override void OnMessage(Message message)
    {
        if (message == Message.UnitHasBeenDamaged)
            Unit.SetWayToEnemy(Unit.StaticData.WayToEnemy);
    }

    protected override void OnStarted() => Unit.SetWayToEnemy(_initWayToEnemy);
}
