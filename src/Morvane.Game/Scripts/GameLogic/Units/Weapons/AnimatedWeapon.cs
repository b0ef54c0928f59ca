namespace GameLogic.Units.Weapons;

/// <summary>A weapon that starts an animation, whose event releases the shot.</summary>
public abstract class AnimatedWeapon : Weapon
{
    [Authored] internal AnimatorVision _animatorVision = null!;

    public abstract void OnShotEventExecute();

    protected sealed override void CreateShot()
    {
        _animatorVision.ActiveAnimator.SetTrigger(AnimatorParameters.IsShooting);
        HandleCreateShot();
    }

    protected virtual void HandleCreateShot() { }
}
