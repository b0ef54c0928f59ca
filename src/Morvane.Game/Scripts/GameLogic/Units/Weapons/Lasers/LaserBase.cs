/*
 * Joins a LaserGun to its beam: it hands the unit to LaserBeamRenderer at the start, and
 * HitCollider receives each touch back.
 */
namespace GameLogic.Units.Weapons.Lasers;

/// <summary>A beam: it burns what it touches, and switches itself off when its time is up.</summary>
public sealed class LaserBase : Component
{
    private LaserGun _laserGun = null!;
    private LaserBeamRenderer _beamRenderer = null!;
    private float _enableTime;

    public void HitCollider(SceneObject hitObject)
    {
        var unit = _laserGun.Unit;
        // Damage counts per second: 30 over a frame of 0.02 seconds gives 0.6 before factor and
        // armour.
        if (GameLayers.CheckEnemyUnitLayer(unit, hitObject.Layer))
            hitObject.Get<UnitBase>().ApplyDamage(unit, unit.Damage * Clock.Delta);
        else
            unit.MissTarget();
    }

    protected override void OnCreated() => (_beamRenderer, _laserGun) = (Get<LaserBeamRenderer>(), SceneObject.FindInParents<LaserGun>()!);

    /// <summary>
    /// Each enabling restarts the lifetime, so a beam that OnUpdate switched off can be used again.
    /// </summary>
    protected override void OnEnabled() => _enableTime = Clock.Now;

    protected override void OnStarted() => _beamRenderer.Init(_laserGun.Unit, this);

    protected override void OnUpdate()
    {
        if (Clock.Now - _enableTime >= _laserGun.LaserLifeTime)
            SceneObject.SetActive(false);
    }
}
