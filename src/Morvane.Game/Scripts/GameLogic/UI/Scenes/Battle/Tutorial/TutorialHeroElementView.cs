/*
 * Shows its container on the tutorial's cue and goes away when a hero is clicked, so it listens to
 * both the tutorial and the hero buttons.
 */
namespace GameLogic.UI.Scenes.Battle.Tutorial;

/// <summary>Points at the hero bar until a hero is chosen.</summary>
public sealed class TutorialHeroElementView : FirstBattleHint
{
    [Authored] internal SceneObject _container = null!;
    [Authored] internal HeroButtonsView _heroButtonsView = null!;

    public override void OnMessage(Message message)
    {
        // The click hides the whole object, so a later cue, which touches only the container,
        // cannot bring the hint back.
        if (message == Message.TutorialBattleHeroMessage)
            _container.SetActive(true);
        else if (message == Message.BattleOnHeroClickedMessage)
            SceneObject.SetActive(false);
    }

    protected override void Listen(BattleTutorial tutorial)
    {
        tutorial.AddListener(this);
        _heroButtonsView.AddListener(this);
    }
}
