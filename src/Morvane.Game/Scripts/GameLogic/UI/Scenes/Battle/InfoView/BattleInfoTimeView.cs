/*
 * Polls the battle's time and rewrites the label only when the whole second changes.
 */
namespace GameLogic.UI.Scenes.Battle.InfoView;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The battle clock.</summary>
public sealed class BattleInfoTimeView : Component
{
    [Authored] internal Label _timeText = null!;

    [Inject] private readonly Battle _battle = null!;

    private ShownNumber _seconds;

    protected override void OnStarted() => InjectProvider.Instance.Inject(this);

    protected override void OnUpdate()
    {
        // Without a BattleTime the clock shows 00:00. A time of 3725.5 is cut to 3725 and shows
        // 02:05, as the hour is dropped.
        var seconds = (_battle.BattleTime?.Time ?? 0).ToClockSeconds();
        if (_seconds.ChangeTo(seconds))
            _timeText.Text = seconds.ToClockText();
    }
}
