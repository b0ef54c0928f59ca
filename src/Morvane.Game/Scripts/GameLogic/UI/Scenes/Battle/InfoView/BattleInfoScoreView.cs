/*
 * Copies both scores from the battle into their labels, and builds a text only when a score
 * differs from the one shown.
 */
namespace GameLogic.UI.Scenes.Battle.InfoView;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The living units of the player and of the enemies.</summary>
public sealed class BattleInfoScoreView : Component
{
    /// <summary>
    /// Stands for a missing score, since ShownNumber takes no null. The label then becomes empty.
    /// </summary>
    private const int NoScore = int.MinValue;

    [Authored] internal Label _playerScoreText = null!;
    [Authored] internal Label _enemyScoreText = null!;

    [Inject] private readonly Battle _battle = null!;

    private ShownNumber _playerScore;
    private ShownNumber _enemyScore;

    protected override void OnStarted() => InjectProvider.Instance.Inject(this);

    protected override void OnUpdate()
    {
        Show(_playerScoreText, ref _playerScore, _battle.BattleScore?.PlayerScore);
        Show(_enemyScoreText, ref _enemyScore, _battle.BattleScore?.EnemyScore);
    }

    /// <summary>
    /// The struct must come by ref: a copy would forget the number, and the text would be rebuilt
    /// in each frame.
    /// </summary>
    private static void Show(Label label, ref ShownNumber shown, int? score)
    {
        if (shown.ChangeTo(score ?? NoScore))
            label.Text = $"{score}";
    }
}
