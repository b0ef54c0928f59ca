namespace GameLogic.Units.Weapons;

/// <summary>Sits beside a unit's animator and passes its events on to the weapon and the skill.</summary>
public sealed class UnitAnimationEventListener : Component
{
    [Authored] internal AnimatedWeapon? _animatedWeapon = null;
    [Authored] internal AnimatedSkill? _animatedSkill = null;

    public void OnShoot() => _animatedWeapon?.OnShotEventExecute();

    public void OnCast() => _animatedSkill?.OnCastEventExecute();
}
