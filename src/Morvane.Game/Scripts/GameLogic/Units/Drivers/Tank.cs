namespace GameLogic.Units.Drivers;

/// <summary>Drives a unit that aims with a turret, and so can fire as it moves.</summary>
public sealed class Tank : UnitListener
{
    [Authored] internal TankTurret _turret = null!;

    [Inject] private readonly Battle _battle = null!;

    private MarchLookout _lookout = null!;

    public TankTurret Turret => _turret;

    public override void OnMessage(Message message)
    {
        if (message == Message.UnitDied)
            UnitsFactory.CreateDeadTank(Unit.StaticData.UnitName, Unit, _turret.Transform.LocalRotation);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _turret.Init(Unit);
        _lookout = new(Unit, StaticProvider.Data.UnitsStaticData.UnitsGeneralData.TankTargetUpdateCooldown);
        _lookout.Listen(_battle.BattleStates);
    }

    protected override void OnDestroyed() => _lookout?.StopListening();

    protected override void OnUpdate()
    {
        _lookout.Update();
        if (Unit.ShootingState != UnitShootingState.Shoot)
        {
            _turret.StopShooting();
        }
        else if (Unit.TargetEnemy is not { IsAlive: true } target)
        {
            Unit.StopShooting();
            Unit.FindNextTarget();
        }
        else if (_turret.State == TankTurret.TurretState.Wait || _turret.Target != target)
        {
            // A turret left on an enemy that the tank has turned from would fire at it, out of reach, for as long as it lives.
            _turret.StopShooting();
            _turret.ShootAt(target);
        }
    }
}
