namespace GameLogic.Scenes.Battle.Components;

/// <summary>Marks where the player may place units, until the fight starts.</summary>
public sealed class PlayerPlacementArea : Component, IMessageListener
{
    [Inject] private readonly Battle _battle = null!;

    public void OnMessage(Message message)
    {
        if (message == Message.BattleStarted)
            SceneObject.SetActive(false);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _battle.BattleStates?.AddListener(this);
    }
}
