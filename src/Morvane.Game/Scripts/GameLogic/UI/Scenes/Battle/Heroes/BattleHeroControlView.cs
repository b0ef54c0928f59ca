/*
 * Listens to the battle's hero control and shows the panel in player mode only. The subscription
 * has to work while the panel is hidden, because the handler is what brings it back.
 */
namespace GameLogic.UI.Scenes.Battle.Heroes;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The panel that is shown while the player steers a hero.</summary>
public sealed class BattleHeroControlView : Component, IMessageListener
{
    [Authored] internal BattleHeroSkillView _skillView = null!;
    [Authored] internal BattleHeroEnemyHealthView _enemyHealthView = null!;

    [Inject] private readonly Battle _battle = null!;

    public void OnMessage(Message message)
    {
        if (message == Message.PlayerModeActivated)
        {
            // Both parts are reset before the panel appears: the skill view takes the hero now
            // under control, and the health view drops the enemy of the last session.
            _skillView.UpdateView();
            _enemyHealthView.UpdateView();
            SceneObject.SetActive(true);
        }
        else if (message == Message.PlayerModeDeactivated)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        InjectProvider.Instance.Inject(_skillView);
        _battle.HeroControl.AddListener(this);
        SceneObject.SetActive(false);
    }
}
