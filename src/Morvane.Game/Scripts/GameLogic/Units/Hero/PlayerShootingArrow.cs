/*
 * Fades the arrow in while the steered hero aims in battle and out otherwise. It turns only while
 * aiming, so it fades out pointing where it last aimed.
 */
namespace GameLogic.Units.Hero;

/// <summary>The arrow that shows where the steered hero aims.</summary>
public sealed class PlayerShootingArrow : Component
{
    [Authored] internal MeshView[] _images = [];
    [Authored] internal UnitBase _unit = null!;
    [Authored] internal float _alphaSpeed = 0;

    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly InputService _input = null!;

    private float _initAlpha;
    private float _alpha;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        Enabled = _unit.IsPlayerHero();
        // Must be read before SetAlpha(0) overwrites the tint. The first image sets the full alpha
        // for all, so there has to be at least one.
        _initAlpha = _images[0].Tint.A;
        SetAlpha(0);
    }

    protected override void OnUpdate()
    {
        var axis = _input.RightJoystick.Axis;
        var isAiming = _battle.IsFighting && _unit.IsPlayerModeActive && axis.IsOutsideJoystickDeadZone();
        if (isAiming)
            Transform.Forward = axis.ToVector3();
        // With a speed of 4 and a delta of 0.05, alpha moves 0.2 per update, stopping exactly at
        // its target.
        SetAlpha(Scalar.MoveTowards(_alpha, isAiming ? _initAlpha : 0, _alphaSpeed * Clock.Delta));
    }

    private void SetAlpha(float alpha)
    {
        _alpha = alpha;
        foreach (var image in _images)
            (image.Tint, image.Enabled) = (image.Tint.WithAlpha(alpha), alpha > 0);
    }
}
