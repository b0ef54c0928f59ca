/*
 * Swaps two icons on messages from the battle's flag manager, so that one is shown while the other
 * is hidden.
 */
namespace GameLogic.UI.Scenes.Battle.Orders;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The icon that shows whether a rally flag stands.</summary>
public sealed class BattleDefenceFlagView : Component, IMessageListener
{
    [Authored] internal SceneObject _activeFlag = null!;
    [Authored] internal SceneObject _inactiveFlag = null!;

    [Inject] private readonly Battle _battle = null!;

    public void OnMessage(Message message)
    {
        if (message == Message.DefenceFlagActivated)
            _activeFlag.ShowInsteadOf(_inactiveFlag);
        else if (message == Message.DefenceFlagDeactivated)
            _inactiveFlag.ShowInsteadOf(_activeFlag);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        // Without a manager nothing is subscribed, and both icons stay as they are. The current
        // state is not queried here; only later messages change them.
        _battle.DefenceFlagManager?.AddListener(this);
    }
}
