/*
 * Runs a cycle of turning and firing while the unit is in its Shoot state. OnUpdate does nothing
 * during a turn; otherwise it asks for a shot in each frame until RotateCooldown has passed since
 * the last turn began, then starts a new turn. WeaponShoot is also given to the rotatable body as
 * its callback. A dead or missing target ends the cycle and starts a search.
 */
namespace GameLogic.Units.Drivers;

/// <summary>Drives a unit that aims with its whole body: it stands, turns, and fires until it is time to aim again.</summary>
public sealed class Drone : DispatcherBehaviour, IMessageListener
{
    private const float RotateCooldown = 3.5f;

    [Authored] internal Weapon _weapon = null!;

    private RotatableBody _rotatableBody = null!;
    private UnitBase _unit = null!;
    /// <summary>
    /// One whole cooldown in the past, so that the first target is aimed at before it is fired on:
    /// at time 0.1 the difference is 3.6, above 3.5.
    /// </summary>
    private float _lastRotateTime = -RotateCooldown;

    public void OnMessage(Message message)
    {
        if (message == Message.UnitSetDestination)
        {
            _rotatableBody.StopRotation();
            _unit.StopShooting();
        }
        else if (message == Message.UnitDied)
        {
            UnitsFactory.CreateDeadUnit(_unit.StaticData.UnitName, _unit);
        }
    }

    protected override void OnCreated()
    {
        (_rotatableBody, _unit) = (Get<RotatableBody>(), Get<UnitBase>());
        _unit.AddListener(this);
    }

    protected override void OnStarted()
    {
        _rotatableBody.Init(_unit.Agent.AngularSpeed, WeaponShoot);
        _weapon.Init(_unit);
    }

    protected override void OnUpdate()
    {
        if (_unit.ShootingState != UnitShootingState.Shoot || _rotatableBody.IsTurning)
            return;

        if (_unit.TargetEnemy is not { IsAlive: true } target)
            StopShooting();
        else if (Clock.Now - _lastRotateTime <= RotateCooldown)
            WeaponShoot();
        else
            AimAt(target);
    }

    private void AimAt(UnitBase target)
    {
        _unit.StopMovement();
        _lastRotateTime = Clock.Now;
        _rotatableBody.RotateToLookAt(target.Transform);
    }

    private void WeaponShoot()
    {
        // The body can call this outside OnUpdate's own check, so the target is tested again.
        if (_unit.TargetEnemy is not { IsAlive: true })
            return;

        _weapon.Shoot();
        Dispatch(Message.DroneShoot);
    }

    private void StopShooting()
    {
        _unit.Wait();
        _unit.FindNextTarget();
        _lastRotateTime = -RotateCooldown;
        _rotatableBody.StopRotation();
    }
}
