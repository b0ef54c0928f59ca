/*
 * Hears its target from start to destruction, so a shot without one does nothing here.
 */
namespace GameLogic.Units.Weapons.Shots;

/// <summary>Makes a projectile web its target to the spot, if it does any damage.</summary>
public sealed class DarkWeaverShot : Component, IMessageListener
{
    [Authored] internal ShotBase _shotBase = null!;
    [Authored] internal float _speedBlockTime = 0;

    public void OnMessage(Message message)
    {
        // The target may be damaged by others while this shot flies. ShotBase raises the flag just
        // before its own damage, which filters those messages out.
        if (message != Message.UnitHasBeenDamaged || !_shotBase.IsDestroyedAtPoint)
            return;

        _shotBase.TargetUnit!.SetSpeedBlockTime(Clock.Now + _speedBlockTime);
        _shotBase.TargetUnit.UnitEffect?.ActivateDarkWeaverEffect();
    }

    protected override void OnStarted() => _shotBase.TargetUnit?.AddListener(this);

    protected override void OnDestroyed() => _shotBase.TargetUnit?.RemoveListener(this);
}
