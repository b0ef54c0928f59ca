namespace GameLogic.Units.Weapons;

/// <summary>Fires several weapons on a timer, each still through its own cooldown.</summary>
public sealed class AutoWeapons : Component
{
    [Authored] internal Weapon[] _weapons = [];
    [Authored] internal float _reloadTime = 0;

    private float _nextShootTime;

    public void SetNextShootTime() => _nextShootTime = Clock.Now + _reloadTime;

    protected override void OnCreated() => SetNextShootTime();

    protected override void OnUpdate()
    {
        if (Clock.Now <= _nextShootTime)
            return;

        SetNextShootTime();
        foreach (var weapon in _weapons)
            weapon.Shoot();
    }
}
