namespace Morvane.Content.Interface;

/// <summary>Fades a notice once a newer one lies over it, so that the two texts do not mix.</summary>
internal sealed class ReplacedNoticeFade : Component
{
    private const float FadeTime = 0.12f;

    private bool _isReplaced;

    protected override void OnCreated() => Get<NotificationView>().Replaced += () => _isReplaced = true;

    protected override void OnUpdate()
    {
        if (_isReplaced)
            Get<AlphaGroup>().Alpha -= Clock.UnscaledDelta / FadeTime;
    }
}
