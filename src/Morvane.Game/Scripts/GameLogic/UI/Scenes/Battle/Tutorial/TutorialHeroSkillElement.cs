/*
 * Hides itself on the skill click message.
 */
namespace GameLogic.UI.Scenes.Battle.Tutorial;

/// <summary>Points at the hero's skill until it is fired.</summary>
public sealed class TutorialHeroSkillElement : FirstBattleHint
{
    [Authored] internal BattleHeroSkillView _heroSkillView = null!;

    public override void OnMessage(Message message)
    {
        if (message == Message.BattleOnSkillClickedMessage)
            SceneObject.SetActive(false);
    }

    /// <summary>
    /// Subscribes to the skill view instead of the tutorial, because the click is the only message
    /// that OnMessage handles.
    /// </summary>
    protected override void Listen(BattleTutorial tutorial) => _heroSkillView.AddListener(this);
}
