/*
 * Compares the skill's activation time with the clock on each update, and dispatches a message
 * only when readiness changes.
 */
namespace GameLogic.UI.Scenes.Battle.Heroes;

/// <summary>The cooldown of a hero's skill, as a fill and a countdown.</summary>
public sealed class BattleHeroSkillTimerView : DispatcherBehaviour
{
    [Authored] internal Image _timerImage = null!;
    [Authored] internal Label _timerText = null!;

    private UnitBase? _hero;
    private bool _isSkillActive = true;
    private ShownNumber _seconds;

    public void Init(UnitBase? hero) => _hero = hero;

    protected override void OnUpdate()
    {
        if (_hero?.Skill is not { } skill)
            return;

        var remaining = skill.ActivationTime - Clock.Now;
        var isReady = remaining <= 0;
        _timerImage.Fill = isReady ? 0 : remaining / skill.Cooldown;

        // With 3.2 seconds left of a cooldown of 8, the fill is 0.4 and the count is 4. The added
        // one keeps the count at 1 until the skill is ready.
        var seconds = isReady ? 0 : (int)remaining + 1;
        if (_seconds.ChangeTo(seconds))
            _timerText.Text = isReady ? "" : $"{seconds / 60}:{seconds % 60}";

        if (_isSkillActive == isReady)
            return;

        _isSkillActive = isReady;
        Dispatch(isReady ? Message.SkillReady : Message.SkillActivated);
    }
}
