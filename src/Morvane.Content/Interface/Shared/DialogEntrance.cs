namespace Morvane.Content.Interface;

/// <summary>
/// Brings the story's panel in the way a window comes in, fading and rising from below, when a conversation begins. The lines
/// after the first each open in the frame in which the one before closed, and only change their words.
/// </summary>
internal sealed class DialogEntrance(Transform panel) : Component
{
    private const float Duration = 0.4f;
    private const float Drop = 44;

    // The last frame in which a line was on the screen.
    private static int _lastShownFrame = -2;

    private AlphaGroup _group = null!;
    private Tween? _entrance;

    static DialogEntrance() => RunState.OnReset(() => _lastShownFrame = -2);

    protected override void OnCreated() => _group = Get<AlphaGroup>();

    protected override void OnEnabled()
    {
        if (Clock.Frame - _lastShownFrame <= 1)
            return;

        Show(0);
        _entrance = Tween.To(this, 0f, 1f, Duration, Show).Eased(Ease.Out).Unscaled();
    }

    protected override void OnLateUpdate() => _lastShownFrame = Clock.Frame;

    protected override void OnDisabled()
    {
        _entrance?.Stop();
        Show(1);
    }

    private void Show(float amount)
    {
        _group.Alpha = amount;
        panel.LocalPosition = new(0, -Drop * (1 - amount), 0);
    }
}
