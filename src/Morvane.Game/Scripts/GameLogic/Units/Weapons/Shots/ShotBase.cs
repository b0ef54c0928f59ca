/*
 * Flies straight at constant speed after one of three Init calls, which decides how the flight
 * ends. An aimed shot ends on passing its finish point, where it damages the target, if one was
 * given and still exists, and leaves a spark. A free shot has no finish point and vanishes
 * silently when its time runs out.
 */
namespace GameLogic.Units.Weapons.Shots;

/// <summary>A projectile. What it hits is settled when it is fired; its flight only delays the damage.</summary>
public sealed class ShotBase : Component
{
    [Authored] internal float _speed = 0;
    [Authored] internal Template<SparkVision> _shotSpark = null!;

    private Vector3 _finishPoint;
    private Vector3 _velocity;
    private float _lifeTime;
    private float _initTime;
    private bool _isFreeShot;
    private bool _isPositiveVector;

    /// <summary>The shooter, which may have died since.</summary>
    public UnitBase Unit { get; private set; } = null!;

    public UnitBase? TargetUnit { get; private set; }

    public bool IsDestroyedAtPoint { get; private set; }

    public void InitEnemyShot(Vector3 finishPoint, UnitBase targetUnit, UnitBase unit)
    {
        TargetUnit = targetUnit;
        AimAt(finishPoint);
        Init(unit);
    }

    public void InitObstacleShot(Vector3 finishPoint, UnitBase unit)
    {
        unit.MissTarget();
        AimAt(finishPoint);
        Init(unit);
    }

    public void InitFreeShot(UnitBase unit)
    {
        unit.MissTarget();
        _isFreeShot = true;
        Init(unit);
    }

    protected override void OnUpdate()
    {
        var position = Transform.Position += _velocity * Clock.SmoothDelta;
        if (!_isFreeShot && HasPassedFinish(position))
            Arrive();
        else if (_isFreeShot && Clock.Now - _initTime > _lifeTime)
            SceneObject.Destroy();
    }

    /// <summary>
    /// Records the side of the finish that the shot starts from, so it must run before the shot
    /// moves.
    /// </summary>
    private void AimAt(Vector3 finishPoint) => (_finishPoint, _isPositiveVector) = (finishPoint, Transform.Position.Z < finishPoint.Z);

    /// <summary>
    /// The lifetime is range over speed: a range of 20 at speed 10 gives 2 seconds.
    /// </summary>
    private void Init(UnitBase unit) =>
        (Unit, _initTime, _velocity, _lifeTime) = (unit, Clock.Now, Transform.Forward * _speed, unit.WeaponDistance / _speed);

    // Depth alone would never tell for a shot that flies along x.
    private bool HasPassedFinish(Vector3 position)
    {
        var remaining = _finishPoint - position;
        // Going from z 0 to z 10, a step to 10.5 leaves -0.5, which counts as passed. Along x the
        // z difference stays 0, and the dot product turns negative instead.
        return (_isPositiveVector ? remaining.Z < 0 : remaining.Z > 0) || Vector3.Dot(remaining, _velocity) < 0;
    }

    private void Arrive()
    {
        // Set before the damage, because DarkWeaverShot reads it when the target reports being
        // damaged.
        IsDestroyedAtPoint = true;
        if (TargetUnit.Exists())
            TargetUnit.ApplyDamage(Unit);
        _shotSpark.Create(_finishPoint, Quaternion.Identity).Init(Unit.UnitColor);
        SceneObject.Destroy();
    }
}
