/*
 * Waits for the battle to finish, then brings up the end screen in two steps. OnMessage stores the
 * outcome, shows the blackout and a short pre-result view, and leaves the swap of cameras and
 * canvas to ActivateFinalStage, which the blackout calls back. The outcome reaches that callback
 * through _isWin and _defeatReason.
 */
namespace GameLogic.Scenes.Battle.Components;

/// <summary>Swaps the battle's cameras and interface for the end screen, behind a blackout.</summary>
public sealed class BattleFinalStage : Component, IMessageListener<BattleStatesMessage>
{
    [Authored] internal SceneObject _container = null!;
    [Authored] internal SceneObject _cameras = null!;
    [Authored] internal BattleFinalView _battleFinalView = null!;
    [Authored] internal SceneObject _gameCanvas = null!;

    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly BlackoutWatch _blackoutWatch = null!;

    private BlackoutView? _blackoutView;
    private DefeatReason _defeatReason;
    private bool _isWin;

    public void OnMessage(Message message, BattleStatesMessage payload)
    {
        // Once only: the end screen that comes up first stays.
        if (message != Message.BattleFinished || _blackoutView is not null)
            return;

        (_isWin, _defeatReason) = (payload.IsWin, payload.DefeatReason);
        _blackoutView = BlackoutView.Show(_blackoutWatch);
        _blackoutView.Then(ActivateFinalStage);
        if (_isWin)
            UIFactory.CreateBattlePreVictoryView();
        else
            UIFactory.CreateBattlePreDefeatView();
    }

    protected override void OnStarted()
    {
        // Injection must come first, because _battle is null until it has run.
        InjectProvider.Instance.Inject(this);
        _battle.BattleStates.AddListener(this);
    }

    private void ActivateFinalStage()
    {
        // The field keeps its reference after the view is destroyed, and OnMessage tests that
        // reference, so a later BattleFinished is still ignored.
        _blackoutView?.SceneObject.Destroy();
        _container.SetActive(true);
        _cameras.SetActive(false);
        _gameCanvas.SetActive(false);
        if (_isWin)
            _battleFinalView.ShowVictory();
        else
            _battleFinalView.ShowDefeat(_defeatReason);
    }
}
