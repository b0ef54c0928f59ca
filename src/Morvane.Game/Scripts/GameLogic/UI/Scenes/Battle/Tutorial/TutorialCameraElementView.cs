/*
 * Waits for the tutorial's camera message, then shows the container and watches the controls and
 * the clock in each frame.
 */
namespace GameLogic.UI.Scenes.Battle.Tutorial;

/// <summary>Shows how to move the camera, until the player tries it or its time is up.</summary>
public sealed class TutorialCameraElementView : FirstBattleHint
{
    private const float ShowTime = 8;

    [Authored] internal SceneObject _container = null!;

    private float _timeToHide;
    private bool _isActive;

    public override void OnMessage(Message message)
    {
        if (message != Message.TutorialBattleCameraMessage)
            return;

        _container.SetActive(_isActive = true);
        // A message at 20 keeps the hint until the clock passes 28; a repeated message starts the
        // time anew.
        _timeToHide = Clock.Now + ShowTime;
    }

    protected override void Listen(BattleTutorial tutorial) => tutorial.AddListener(this);

    protected override void OnUpdate()
    {
        // Input counts only while the clock runs, so a press during a pause does not dismiss the
        // hint.
        if (_isActive && ((Controls.IsAnythingHeld && Clock.Scale > 0) || Clock.Now > _timeToHide))
            SceneObject.SetActive(_isActive = false);
    }
}
