namespace GameLogic.UI.General.Popups;

/// <summary>Fades a window in each time it opens, in a pause too.</summary>
public sealed class WindowAlphaGroup : Component
{
    private const float FadeDuration = 0.4f;

    private AlphaGroup _canvasGroup = null!;
    private Tween? _fade;

    protected override void OnCreated() => _canvasGroup = Get<AlphaGroup>();

    protected override void OnEnabled()
    {
        _canvasGroup.Alpha = 0;
        _fade = Tween.To(this, 0f, 1f, FadeDuration, alpha => _canvasGroup.Alpha = alpha).Unscaled();
    }

    protected override void OnDisabled()
    {
        _fade?.Stop();
        _canvasGroup.Alpha = 0;
    }
}
