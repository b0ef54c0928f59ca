/*
 * Takes the unit's death as its trigger, through the usual ActivateSkill, so a tank that dies
 * silenced or on cooldown leaves no ghost. The ghost gets the tank's place, level, colour and the
 * rotation of hull and turret.
 */
namespace GameLogic.Units.Skills.Support;

/// <summary>A tank that dies leaves its ghost to fight on.</summary>
public sealed class GhostSkill : Skill, IMessageListener
{
    [Authored] internal UnitName _ghostName = UnitName.DrakhinsGhost;

    [Inject] private readonly UnitsFactory _unitsFactory = null!;
    [Inject] private readonly Battle _battle = null!;

    private TankTurret _turret = null!;

    public void OnMessage(Message message)
    {
        if (message == Message.UnitDied)
            ActivateSkill();
    }

    protected override void HandleStart()
    {
        Unit.AddListener(this);
        // The unit must have a Tank, and so must the ghost, whose turret is turned to match this
        // one.
        _turret = Unit.Get<Tank>().Turret;
    }

    protected override void ExecuteSkill()
    {
        if (!_battle.IsAlive)
            return;

        var ghost = _unitsFactory.CreateUnit(Unit.Transform.Position.ToVector2(), null, _ghostName, Unit.Level, Unit.UnitColor, UnitBase.NoCell);
        ghost.Transform.Rotation = Unit.Transform.Rotation;
        ghost.Get<Tank>().Turret.Transform.Rotation = _turret.Transform.Rotation;
        if (Unit.Order != UnitOrder.March)
            ghost.FindNextTarget();
    }
}
