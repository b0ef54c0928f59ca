namespace GameLogic.Units.Drivers;

/// <summary>One of the hydra's heads: it binds its beam to the body, and sways out of step with the others.</summary>
public sealed class AbaddonHead : Component
{
    [Authored] internal UnitBase _unit = null!;
    [Authored] internal AbaddonLaserGun _laserGun = null!;

    private Animator _headAnimator = null!;

    protected override void OnStarted()
    {
        _laserGun.Init(_unit);
        _headAnimator = Get<Animator>();
        _headAnimator.SetFloat(AnimatorParameters.Offset, Dice.Value);
    }
}
