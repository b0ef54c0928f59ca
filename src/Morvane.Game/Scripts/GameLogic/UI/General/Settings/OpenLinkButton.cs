/*
 * Hands the link authored on the component to the platform at each click.
 */
namespace GameLogic.UI.General.Settings;

/// <summary>Opens a web page.</summary>
public sealed class OpenLinkButton : Component
{
    [Authored] internal string _link = null!;

    public void OnLinkClick() => Machine.OpenLink(_link);
}
