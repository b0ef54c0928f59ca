/*
 * Turns stick input into walking, aiming and shooting on each update while the battle is on and
 * the hero is in player mode. The left stick walks; the right one turns the hero and fires.
 * Pressing the right stick without pushing it out of its dead zone fires at the nearest enemy on a
 * cooldown instead. Walk runs before Aim and reads the state that Aim left behind on the previous
 * update, so starting to aim halts the hero one update later.
 */
namespace GameLogic.Units.Hero;

/// <summary>Steers the player's hero by the two sticks while it is under direct control. An enemy hero drops an artefact.</summary>
public sealed class PlayerHero : UnitListener
{
    private const float AutoShootCooldown = 0.25f;
    private const float TutorialShieldTime = 3600;

    [Authored] internal Weapon _weapon = null!;

    [Inject] private readonly InputService _input = null!;
    [Inject] private readonly Battle _battle = null!;

    private HeroShootingState _shootingState = HeroShootingState.Wait;
    private HeroAnimator _heroAnimator = null!;
    private OnScreenStick? _rightStick;
    private float _autoShootTime;
    private bool _isAutoShooting;

    public void OnRightJoystickDown() => _isAutoShooting = true;

    public void OnRightJoystickUp() => _isAutoShooting = false;

    public override void OnMessage(Message message)
    {
        if (message == Message.UnitDied && Unit.UnitColor.IsEnemy())
            UnitsFactory.CreateBattleArtifact(Unit);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _heroAnimator = Get<HeroAnimator>();
        // The sticks steer only the player's own hero, so others need no updates.
        Enabled = Unit.IsPlayerHero();
        if (_battle.BattleTutorial is { IsActive: true })
            Unit.SetShieldTime(Clock.Now + TutorialShieldTime);
    }

    protected override void OnUpdate()
    {
        // The stick comes to life only when the hero's panel is first shown.
        ListenTo(OnScreenStick.Right);
        if (!_battle.IsFighting || !Unit.IsPlayerModeActive)
            return;

        Walk(_input.LeftJoystick.Axis);
        Aim(_input.RightJoystick.Axis);
        if (_isAutoShooting && Clock.Now > _autoShootTime)
            ShootAtNearestEnemy();
    }

    protected override void OnDestroyed() => ListenTo(null);

    private void ListenTo(OnScreenStick? stick)
    {
        // This runs on every update, so an unchanged stick must return here or the handlers would
        // pile up.
        if (stick == _rightStick)
            return;

        // The old stick is released before the new one is hooked up. Passing null on destruction
        // only unhooks, so the stick no longer calls this hero.
        _rightStick?.Pressed -= OnRightJoystickDown;
        _rightStick?.Released -= OnRightJoystickUp;
        _rightStick = stick;
        _rightStick?.Pressed += OnRightJoystickDown;
        _rightStick?.Released += OnRightJoystickUp;
    }

    private void Walk(Vector2 axis)
    {
        var isPushed = axis.IsOutsideJoystickDeadZone();
        _heroAnimator.SetWalking(isPushed);
        // While aiming, the hero stands still and the right stick alone sets its direction.
        if (!isPushed || _shootingState != HeroShootingState.Wait)
            return;

        Transform.Forward = axis.ToVector3();
        // The step scales with the push: at speed 4 and a delta of 0.02, a full push of length 1
        // moves the hero 0.08.
        Unit.Move(axis.ToVector3() * Unit.Agent.Speed * Clock.Delta);
    }

    private void Aim(Vector2 axis)
    {
        _shootingState = axis.IsOutsideJoystickDeadZone() ? HeroShootingState.Shoot : HeroShootingState.Wait;
        if (_shootingState == HeroShootingState.Wait)
            return;

        Transform.Forward = axis.ToVector3();
        _weapon.Shoot();
        // Pushing the stick out of the dead zone ends automatic fire, and only a new press starts
        // it again.
        _isAutoShooting = false;
    }

    private void ShootAtNearestEnemy()
    {
        // Set before the checks, so a failed search for an enemy also waits out the cooldown.
        _autoShootTime = Clock.Now + AutoShootCooldown;
        if (!Unit.IsAlive || !_battle.UnitsContainer.TryGetNearestEnemy(Unit, out var enemy))
            return;

        Transform.LookAt(enemy.Transform.Position);
        _weapon.Shoot();
    }
}
