namespace Morvane.Content.Interface;

/// <summary>Holds a banner, unseen and still, while a window stands open in front of it, and lets it play on once the window is answered.</summary>
internal sealed class WaitsForWindows(SceneObject banner) : Component
{
    protected override void OnUpdate()
    {
        var isWaiting = Popup.Running.Length > 0;
        Get<Animator>().Speed = isWaiting ? 0 : 1;
        if (banner.IsActive == isWaiting)
            banner.SetActive(!isWaiting);
    }
}
