/*
 * Listens to each player hero for as long as it is in the units container, and passes on its two
 * player-mode messages. Listeners can thus subscribe once here instead of following heroes as they
 * come and go.
 */
namespace GameLogic.Scenes.Battle.Entities;

/// <summary>Tells its listeners when the player takes or gives up control of any hero.</summary>
public sealed class HeroControl : MessageDispatcher, IMessageListener, IMessageListener<BattleUnitsContainerMessage>
{
    [Inject] private readonly Battle _battle = null!;

    /// <summary>
    /// Must run before heroes are added, since those already in the container are not picked up.
    /// </summary>
    public void Init() => _battle.UnitsContainer.AddListener((IMessageListener<BattleUnitsContainerMessage>)this);

    public void OnMessage(Message message, BattleUnitsContainerMessage payload)
    {
        if (message == Message.PlayerHeroWasAddedToBattleUnits)
            payload.Unit.AddListener(this);
        else if (message == Message.PlayerHeroWasRemovedFromBattleUnits)
            payload.Unit.RemoveListener(this);
    }

    public void OnMessage(Message message)
    {
        if (message is Message.PlayerModeActivated or Message.PlayerModeDeactivated)
            Dispatch(message);
    }
}
