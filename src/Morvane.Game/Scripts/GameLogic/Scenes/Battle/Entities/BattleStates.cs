/*
 * Holds the current phase and announces the start and the finish to its listeners. Both outcomes
 * go through Finish, which sends the result along as the payload.
 */
namespace GameLogic.Scenes.Battle.Entities;

/// <summary>The phase of the battle.</summary>
public sealed class BattleStates : MessageDispatcher<BattleStatesMessage>
{
    public enum BattleState
    {
        Prepare = 0,
        Battle = 1,
        Finish = 2,
    }

    public BattleState State { get; private set; }

    public void StartBattle()
    {
        // Set before the dispatch, so that listeners reading State during the message already see
        // the new phase.
        State = BattleState.Battle;
        Dispatch(Message.BattleStarted);
    }

    public void WinBattle() => Finish(new(DefeatReason.None, IsWin: true));

    public void LoseBattle(DefeatReason defeatReason) => Finish(new(defeatReason, IsWin: false));

    private void Finish(BattleStatesMessage outcome)
    {
        State = BattleState.Finish;
        Dispatch(Message.BattleFinished, outcome);
    }
}
