/*
 * Show brings up the screen with its reason, while OnStarted fills in what the battle paid, read
 * from the battle's score. The click handlers pass the player on to the army, the map or a new
 * try.
 */
namespace GameLogic.UI.Scenes.Battle.FinalView;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The defeat screen: the reason, what was gathered all the same and the ways on.</summary>
public sealed class BattleFinalDefeatView : Component
{
    [Authored] internal Label _runesText = null!;
    [Authored] internal Label _scrollsText = null!;
    [Authored] internal SceneObject _scrollsContainer = null!;
    [Authored] internal BattleFinalDefeatReasonView _defeatReasonView = null!;

    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly BackToArmyBattleCommand _backToArmyBattleCommand = null!;
    [Inject] private readonly BackToMapBattleCommand _backToMapBattleCommand = null!;
    [Inject] private readonly RestartBattleCommand _restartBattleCommand = null!;

    public void Show(DefeatReason reason)
    {
        SceneObject.SetActive(true);
        _defeatReasonView.Init(reason);
    }

    public void OnArmyClick() => _backToArmyBattleCommand.Perform();

    public void OnWorldMapClick() => _backToMapBattleCommand.Perform();

    public void OnRestartClick()
    {
        _restartBattleCommand.Perform();
        // Game time is resumed only after the restart command was performed.
        TimeExtensions.ResumeGame();
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        // The score is read only from a living battle; otherwise the labels keep their text.
        if (!_battle.IsAlive)
            return;

        var paid = _battle.BattleScore.Paid;
        (_runesText.Text, _scrollsText.Text) = ($"{paid.Runes}", $"{paid.Scrolls}");
        // With 120 runes and 0 scrolls, the runes read "120" and the scrolls container is hidden.
        _scrollsContainer.SetActive(paid.Scrolls > 0);
    }
}
