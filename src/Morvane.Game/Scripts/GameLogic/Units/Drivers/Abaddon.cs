namespace GameLogic.Units.Drivers;

/// <summary>Drives the hydra: it only turns the body to its target, for the heads fire by themselves.</summary>
public sealed class Abaddon : Component
{
    private const float RotateCooldown = 3.5f;

    [Authored] internal RotatableBody _rotatableBody = null!;
    [Authored] internal UnitBase _unit = null!;

    private float _lastRotateTime = -RotateCooldown;

    protected override void OnUpdate()
    {
        if (_unit.ShootingState != UnitShootingState.Shoot || _rotatableBody.IsTurning)
            return;

        if (_unit.TargetEnemy is not { IsAlive: true } target)
        {
            // Waiting keeps it from queueing a search in every frame until the first has run.
            _unit.StopShooting();
            _unit.FindNextTarget();
            _lastRotateTime = -RotateCooldown;
        }
        else if (Clock.Now - _lastRotateTime > RotateCooldown)
        {
            _unit.StopMovement();
            _lastRotateTime = Clock.Now;
            _rotatableBody.RotateToLookAt(target.Transform);
        }
    }

    protected override void OnDestroyed()
    {
        if (!_unit.IsAlive)
            UnitsFactory.CreateDeadUnit(_unit.StaticData.UnitName, _unit);
    }
}
