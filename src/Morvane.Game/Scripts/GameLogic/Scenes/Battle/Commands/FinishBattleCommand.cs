namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Tears the current battle down, if there is one.</summary>
public sealed class FinishBattleCommand : GameCommand
{
    [Inject] private readonly BattleLog _battleLog = null!;
    [Inject] private readonly Battle _battle = null!;

    public GameCommand Perform()
    {
        PerformCommand();
        _battle.OnDestroy();
        _battleLog.Clear();
        return Apply();
    }
}
