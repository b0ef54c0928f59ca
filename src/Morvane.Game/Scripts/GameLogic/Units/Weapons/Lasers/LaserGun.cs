namespace GameLogic.Units.Weapons.Lasers;

/// <summary>Switches on a beam, which deals the unit's damage in each second of contact.</summary>
public class LaserGun : Weapon
{
    [Authored] internal float _laserLifeTime = 0;

    private LaserVision _vision = null!;

    public float LaserLifeTime => _laserLifeTime;

    protected override void OnCreated() => _vision = Get<LaserVision>();

    protected override void CreateShot()
    {
        _vision.ChangeVision(Unit.UnitColor);
        PlayAudio();
    }
}
