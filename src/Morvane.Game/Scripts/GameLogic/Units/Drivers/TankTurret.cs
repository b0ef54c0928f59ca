/*
 * Works as two states that the tank switches: ShootAt stores a target and enters Shoot,
 * StopShooting clears it and returns to Wait. In Shoot, OnUpdate first turns the body, then asks
 * for shots until two seconds have passed since that turn began, and turns again. If the target
 * dies, the turret returns to Wait by itself, and the tank takes that state as its cue to hand
 * over a living target.
 */
namespace GameLogic.Units.Drivers;

/// <summary>Turns toward the target that its tank gives it, and fires until it is time to aim again.</summary>
public sealed class TankTurret : DispatcherBehaviour
{
    private const float RotateCooldown = 2;

    [Authored] internal Weapon _weapon = null!;
    [Authored] internal float _angularSpeed = 0;

    private RotatableBody _rotatableBody = null!;
    private UnitBase? _target;
    private float _lastRotateTime = -RotateCooldown;

    public enum TurretState
    {
        Shoot,
        Wait,
    }

    public Weapon Weapon => _weapon;

    public TurretState State { get; private set; } = TurretState.Wait;

    public UnitBase? Target => _target;

    public void Init(UnitBase unit) => _weapon.Init(unit);

    /// <summary>
    /// Keeps the time of the last turn, so a switch of target must go through StopShooting first,
    /// which resets it; otherwise the turret could fire on its old aim until the cooldown ended.
    /// </summary>
    public void ShootAt(UnitBase enemy) => (_target, State) = (enemy, TurretState.Shoot);

    public void StopShooting()
    {
        (_target, State, _lastRotateTime) = (null, TurretState.Wait, -RotateCooldown);
        _rotatableBody.StopRotation();
    }

    protected override void OnCreated()
    {
        _rotatableBody = Get<RotatableBody>();
        _rotatableBody.Init(_angularSpeed, WeaponShoot);
    }

    protected override void OnUpdate()
    {
        if (State == TurretState.Wait || _rotatableBody.IsTurning)
            return;

        if (_target is not { IsAlive: true })
        {
            StopShooting();
        }
        else if (Clock.Now - _lastRotateTime <= RotateCooldown)
        {
            WeaponShoot();
        }
        else
        {
            _lastRotateTime = Clock.Now;
            _rotatableBody.RotateToLookAt(_target.Transform);
        }
    }

    private void WeaponShoot()
    {
        if (_target is { IsAlive: true })
            _weapon.Shoot();
    }
}
