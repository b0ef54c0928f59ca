/*
 * Turns the turret through a DirectionFixing that Init adds to it, and fires while the right stick
 * is held. Subscribe hooks up the press and release that AxisInputUpdate depends on. Without a
 * turret, the two control methods do nothing.
 */
namespace Legacy.Heroes;

/// <summary>Aims and fires the hero's turret with the right stick. Whoever holds it feeds it the axes.</summary>
public sealed class HeroShoot
{
    private const float FirstPersonSweep = 90;

    [Authored] internal UnitBase? _heroUnit;
    [Authored] internal Tank? _tank;
    [Authored] internal Vector3 _savedRotation;

    private DirectionFixing _directionFixing = null!;
    private bool _heroHasTurret;
    private bool _isJoystickHeld;

    public void Init(Transform? turret)
    {
        _heroHasTurret = turret is not null;
        if (turret is not null)
            _directionFixing = turret.SceneObject.Add<DirectionFixing>();
    }

    public void Subscribe()
    {
        OnScreenStick.Right?.Released += OnPointerUp;
        OnScreenStick.Right?.Pressed += OnPointerDown;
    }

    public void OnPointerDown() => _isJoystickHeld = true;

    public void OnPointerUp() => _isJoystickHeld = false;

    public void AxisInputUpdate(Vector2 axis)
    {
        // Holding the stick is enough to fire, wherever it points. The tank is looked up until
        // found, then kept.
        if (_isJoystickHeld)
            (_tank ??= _heroUnit?.Find<Tank>())?.Turret.Weapon.Shoot();
    }

    /// <summary>Up on the stick is the way the camera looks.</summary>
    public void HeroThirdControl(Vector2 axis)
    {
        // With the camera looking along (1, 0) the rows are (0, 1) and (-1, 0), so stick up, (0,
        // 1), becomes (1, 0).
        var turn = ThirdHeroTools.InputToDirectionMatrix;
        if (_heroHasTurret)
            _directionFixing.LookAt(new Vector2(turn.X * axis.X + turn.Y * axis.Y, turn.Z * axis.X + turn.W * axis.Y));
    }

    public void HeroFirstControl(Vector2 axis)
    {
        // An axis.X of 0.5 adds 45 degrees to the saved heading.
        if (_heroHasTurret)
            _directionFixing.LookAt(Rotations.Euler(_savedRotation + new Vector3(0, axis.X * FirstPersonSweep, 0)));
    }
}
