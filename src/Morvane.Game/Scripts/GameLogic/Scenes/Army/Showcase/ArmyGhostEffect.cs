namespace GameLogic.Scenes.Army.Showcase;

/// <summary>Turns a model on display into its ghost after a while.</summary>
public sealed class ArmyGhostEffect : Component
{
    [Authored] internal SceneObject _regularModel = null!;
    [Authored] internal SceneObject _ghostModel = null!;
    [Authored] internal float _delay;

    protected override void OnStarted() => CallLater(_delay, () =>
    {
        _regularModel.SetActive(false);
        _ghostModel.SetActive(true);
    });
}
