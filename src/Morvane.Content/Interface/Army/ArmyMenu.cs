/*
 * Builds the army scene's menu as two alternating pages on one screen: the page with the buttons
 * and the shared settings panel. Each is shown in place of the other, and the screen as a whole
 * starts inactive.
 */
namespace Morvane.Content.Interface;

/// <summary>The menu behind the army scene's top bar.</summary>
internal static class ArmyMenu
{
    private const float ButtonWidth = 300;

    /// <summary>Gives the menu's object, inactive.</summary>
    public static SceneObject Add(SceneObject root)
    {
        var menu = root.Screen("Army menu", SortOrders.Menu).Inactive().Fading();
        var view = menu.Add<ArmyMenuMainView>();
        var page = menu.Box("Page");
        var settings = SharedPanels.Settings(menu);
        // Tells the settings panel how to get back to the menu's page; the Settings button below
        // goes the other way.
        settings.Init(() => page.ShowInsteadOf(settings.SceneObject));

        var window = page.Window("Menu", 380);
        window.PrimaryButton("Continue", view.OnContinueClick, Icons.Play, ButtonWidth);
        window.Button("Settings", () => settings.SceneObject.ShowInsteadOf(page), icon: Icons.Settings, width: ButtonWidth);
        return menu;
    }
}
