/*
 * Shows its container if the tutorial flag is on, and uses the flag up in the same step.
 */
namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>Points at the attack button, on one visit to the map only.</summary>
public sealed class TutorialStartBattleElement : Component
{
    [Authored] internal SceneObject _container = null!;

    [Inject] private readonly Progress _progress = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        var isDue = _progress.Data.IsTutorialFlagOn(TutorialFlagID.StartBattleButton);
        _container.SetActive(isDue);
        if (!isDue)
            return;

        // The flag is completed on showing, not on a click on attack, and saved at once so that
        // the next visit finds it used.
        _progress.Data.CompleteTutorialFlag(TutorialFlagID.StartBattleButton);
        _progress.Save();
    }
}
