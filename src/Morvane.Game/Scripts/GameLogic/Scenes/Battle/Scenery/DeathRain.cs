/*
 * Runs a timed storm that now and then strikes a random enemy with lightning. The creator must
 * call Init before OnStarted runs, as Storm relies on the side, level and end time set there.
 * OnStarted turns on the rain and the tinted light, removes any earlier storm and starts the loop;
 * Storm calls TryStrike after each cooldown, then stops the rain and destroys the object.
 */
namespace GameLogic.Scenes.Battle.Scenery;

/// <summary>A storm that strikes random enemies of its side. A new one replaces the old.</summary>
public sealed class DeathRain : Component
{
    private const float LightAfterglow = 0.25f;

    private static DeathRain? _instance;

    [Authored] internal float _deathLightningCooldown;
    [Authored] internal float _deathLightningChance;
    [Authored] internal float _duration;
    [Authored] internal float[] _damagePerLevel = [];
    [Authored] internal Color _lightColor;
    [Authored] internal Vector3 _lightRotation;

    [Inject] private readonly Battle _battle = null!;

    private SideColor _color;
    private float _endTime;
    private int _level;

    static DeathRain() => RunState.OnReset(() => _instance = null);

    public void Init(SideColor color, int level) => (_color, _level, _endTime) = (color, level, Clock.Now + _duration);

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        BattleRain.Instance?.Activate();
        // The light is held a quarter of a second longer than the storm.
        BattleDirectionalLight.Instance?.ChangeLight(_lightColor, _lightRotation, _duration + LightAfterglow);
        _instance?.SceneObject.Inactive().Destroy();
        _instance = this;
        StartRoutine(Storm());
    }

    protected override void OnDestroyed()
    {
        // A replaced storm must not clear the reference to its successor.
        if (_instance == this)
            _instance = null;
    }

    private IEnumerator<Wait> Storm()
    {
        while (_battle.IsAlive && Clock.Now < _endTime)
        {
            yield return Wait.Seconds(_deathLightningCooldown);
            // The battle may have ended during the wait.
            if (!_battle.IsAlive)
                yield break;

            // The end time is tested before the wait, so the last attempt can come up to one
            // cooldown after it.
            TryStrike();
        }

        BattleRain.Instance?.Deactivate();
        SceneObject.Destroy();
    }

    private void TryStrike()
    {
        var enemies = _battle.UnitsContainer.GetUnitEnemies(_color);
        // The count is tested first so that nothing is picked from an empty list. A dead pick
        // wastes the attempt; no other enemy is tried.
        if (enemies.Count == 0 || Dice.Pick(enemies) is not { IsAlive: true } enemy || Dice.Value >= _deathLightningChance)
            return;

        UnitsFactory.CreateDeathLightning(enemy.Transform.Position);
        // Levels count from 1: level 1 reads the first entry, and the array needs an entry for
        // every level in use.
        enemy.ApplyDamage(_damagePerLevel[_level - 1]);
        BattleRain.Instance?.PlayLightning();
    }
}
