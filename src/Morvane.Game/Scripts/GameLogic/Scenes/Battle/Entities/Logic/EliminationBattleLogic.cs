/*
 * Turns the score's two zero messages into the end of the battle: no enemies wins, no player units
 * loses. Derived modes can override OnMessage to act on a message first and pass the rest on.
 */
namespace GameLogic.Scenes.Battle.Entities.Logic;

/// <summary>A mode that ends when a side has no units left.</summary>
public abstract class EliminationBattleLogic : AbstractBattleLogic, IMessageListener
{
    [Inject] private readonly LoseTheBattleCommand _loseTheBattleCommand = null!;
    [Inject] private readonly WinTheBattleCommand _winTheBattleCommand = null!;

    public override void Start() => _battle.BattleScore.AddListener(this);

    public override void OnDestroy() => _battle.BattleScore.RemoveListener(this);

    public virtual void OnMessage(Message message)
    {
        // The enemy score is shared by every side but blue, so this means that no enemy side has
        // units left.
        if (message == Message.ZeroEnemyScore)
            _winTheBattleCommand.Perform();
        else if (message == Message.ZeroPlayerScore)
            _loseTheBattleCommand.Perform(DefeatReason.UnitsDead, isImmediate: false);
    }
}
