namespace GameLogic.Units.Weapons.Lasers;

/// <summary>A beam that fires by itself whenever an enemy is in front of it.</summary>
public sealed class AbaddonLaserGun : LaserGun
{
    private const float LongestCheckPause = 0.3f;

    [Inject] private readonly Battle _battle = null!;

    private float _checkTime;

    protected override void OnUpdate()
    {
        if (Clock.Scale == 0 || !_battle.IsFighting || Clock.Now <= _checkTime)
            return;

        _checkTime = Clock.Now + Dice.Value * LongestCheckPause;
        if (!WeaponRaycast(out var hit) || !GameLayers.IsUnitLayer(hit.SceneObject.Layer))
            return;

        _checkTime = Clock.Now + Cooldown;
        CreateShot();
    }
}
