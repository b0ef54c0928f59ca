/*
 * Lets a hint subscribe only while the battle's tutorial is active, and otherwise hides its whole
 * object. Subclasses choose their message sources in Listen, which runs after injection and
 * receives a tutorial that is not null.
 */
namespace GameLogic.UI.Scenes.Battle.Tutorial;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>A hint that exists only in the first battle.</summary>
public abstract class FirstBattleHint : Component, IMessageListener
{
    [Inject] private readonly Battle _battle = null!;

    public abstract void OnMessage(Message message);

    protected abstract void Listen(BattleTutorial tutorial);

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        if (_battle.BattleTutorial is { IsActive: true } tutorial)
            Listen(tutorial);
        else
            SceneObject.SetActive(false);
    }
}
