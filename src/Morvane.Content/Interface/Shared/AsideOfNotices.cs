namespace Morvane.Content.Interface;

/// <summary>
/// Stands a window aside, leaving the column of small notices down the right free, when it opens while they announce what it comes with;
/// otherwise it stands in the middle.
/// </summary>
internal sealed class AsideOfNotices(float aside) : Component
{
    protected override void OnEnabled() =>
        Get<Frame>().Offset = new(World.FindAll<SmallNotificationView>().Length > 0 ? -aside : 0, 0);
}
