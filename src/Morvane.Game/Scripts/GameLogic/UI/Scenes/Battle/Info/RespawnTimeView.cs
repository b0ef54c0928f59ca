/*
 * Counts down to RespawnTime, a moment on the clock that each subclass reads from the manager of
 * its mode. OnStarted hides the object in other modes.
 */
namespace GameLogic.UI.Scenes.Battle.Info;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The countdown to the next revival, shown only in its own mode.</summary>
public abstract class RespawnTimeView : Component
{
    /// <summary>
    /// Added before the cast cuts the fraction: 4.3 seconds left give 5.2 and show 5, while 4.05
    /// give 4.95 and show 4.
    /// </summary>
    private const float RoundUp = 0.9f;

    [Authored] internal Label _respawnText = null!;

    [Inject] protected readonly Battle _battle = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;

    private ShownNumber _seconds;

    protected abstract BattleType Mode { get; }

    protected abstract float RespawnTime { get; }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        SceneObject.SetActive(_levelGameData.BattleType == Mode);
    }

    protected override void OnUpdate()
    {
        // IsFighting comes first, so RespawnTime is not read outside the fight.
        if (_battle.IsFighting && (int)(RespawnTime - Clock.Now + RoundUp) is var seconds && _seconds.ChangeTo(seconds))
            _respawnText.Text = $"Reinforcements in {seconds} seconds";
    }
}
