/*
 * Settles a defeat once the shared request lets it through: the gathered spoils are paid and saved
 * before the battle changes to its lost state. The campaign step stays as it was, and no capture
 * prize is added.
 */
namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Ends the battle as a loss, which still pays what was gathered.</summary>
public sealed class LoseTheBattleCommand : EndTheBattleCommand
{
    public void Perform(DefeatReason defeatReason, bool isImmediate) =>
        Request(isImmediate ? 0 : OutcomeDelay, SoundSlot.Defeat, () => Settle(defeatReason));

    private void Settle(DefeatReason defeatReason)
    {
        _battle.BattleScore.Pay(BattleSpoils.Gathered(_battle.BattleScore), _progress.Data);
        AnnounceKills();
        _progress.Save();
        _battle.BattleStates.LoseBattle(defeatReason);
        BattleAnalytics.ReportLoss(_progress.Data, _levelGameData, defeatReason);
    }
}
