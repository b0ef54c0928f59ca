/*
 * Follows two sorts of units. It listens to the blue heroes for PlayerHit, which names the enemy,
 * and to that one enemy for damage, healing and death. The container's messages keep the hero
 * subscriptions in step as heroes come and go. The casts choose which of the listener interfaces
 * is registered, so adding and removing must use the same one.
 */
namespace GameLogic.UI.Scenes.Battle.Heroes;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The health of the enemy that the controlled hero hit last.</summary>
public sealed class BattleHeroEnemyHealthView
    : Component, IMessageListener, IMessageListener<UnitBaseMessage>, IMessageListener<BattleUnitsContainerMessage>
{
    [Authored] internal Image _woundImage = null!;
    [Authored] internal SceneObject _vision = null!;

    [Inject] private readonly Battle _battle = null!;

    private UnitBase? _enemy;

    /// <summary>Forgets the enemy.</summary>
    public void UpdateView()
    {
        _vision.SetActive(false);
        _enemy?.RemoveListener((IMessageListener)this);
        _enemy = null;
    }

    public void OnMessage(Message message)
    {
        // The enemy is set here, as these messages come only from a unit subscribed to below.
        // Death hides the view but keeps the enemy.
        if (message is Message.UnitHasBeenDamaged or Message.UnitHasBeenHealed)
            _woundImage.ShowWounds(_enemy!);
        else if (message == Message.UnitDied)
            _vision.SetActive(false);
    }

    public void OnMessage(Message message, UnitBaseMessage payload)
    {
        if (message != Message.PlayerHit)
            return;

        // The same enemy is not subscribed anew: it may be in the middle of a delivery.
        if (_enemy != payload.Unit)
        {
            // Unsubscribes from the previous enemy first, so that its wounds no longer reach the
            // image.
            UpdateView();
            _enemy = payload.Unit;
            _enemy.AddListener((IMessageListener)this);
        }

        _vision.SetActive(true);
        _woundImage.ShowWounds(_enemy);
    }

    public void OnMessage(Message message, BattleUnitsContainerMessage payload)
    {
        if (message == Message.PlayerHeroWasAddedToBattleUnits)
            payload.Unit.AddListener((IMessageListener<UnitBaseMessage>)this);
        else if (message == Message.PlayerHeroWasRemovedFromBattleUnits)
            payload.Unit.RemoveListener((IMessageListener<UnitBaseMessage>)this);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        if (!_battle.IsAlive)
            return;

        _battle.UnitsContainer.AddListener((IMessageListener<BattleUnitsContainerMessage>)this);
        // Heroes already in the container are subscribed here, and later ones through the message
        // above.
        foreach (var hero in _battle.UnitsContainer.GetHeroes(SideColor.Blue))
            hero.AddListener((IMessageListener<UnitBaseMessage>)this);
    }
}
