/*
 * Polls the score keeper and rewrites the label when the whole second changes; 125.9 seconds left
 * reads 2:05.
 */
using Legacy.Scoring;

namespace Legacy.Hud;

/// <summary>Shows the score keeper's clock in minutes and seconds.</summary>
public sealed class BattleTimeListenerText : Component
{
    private const int SecondsPerMinute = 60;

    private Label _text = null!;
    private int? _shown;

    protected override void OnCreated() => _text = Get<Label>();

    protected override void OnUpdate()
    {
        var score = LevelGameScore.Instance;
        // _shown starts as null, which equals no number, so the first reading is written.
        if (!score.Exists() || (int)score.GameTime == _shown)
            return;

        _shown = (int)score.GameTime;
        _text.Text = $"{_shown / SecondsPerMinute}:{_shown % SecondsPerMinute:00}";
    }
}
