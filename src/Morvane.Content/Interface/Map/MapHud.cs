/*
 * Builds the world map's screen: the top bar, the open mission, the switch for labels, the
 * community links and the army button. Add is the entry, and it makes the pause window first
 * because the top bar takes it and the menu button opens it. The pause window and the developer
 * overlays hang on the parent, not on the returned screen, so hiding that screen leaves them
 * alone. The buttons made here pass through Shielded, which puts a WorldMapButton on each.
 */
namespace Morvane.Content.Interface;

/// <summary>The bars and buttons around the world map.</summary>
internal static class MapHud
{
    /// <summary>
    /// The icon buttons are made without a size, so this has to agree with the one IconButton gives
    /// them.
    /// </summary>
    private const float SmallButton = 52;

    // The one-line notices stand right under the top bar's plates, above the point window: where they usually stand, they would lie across it.
    private const float NoticeTop = SharedPanels.TopBarHeight - 6;

    private static readonly (string Name, string Link)[] Socials =
    [
        ("News", "https://example.org/morvane/news"),
        ("Forum", "https://example.org/morvane/forum"),
    ];

    public static SceneObject Add(SceneObject parent, WorldMapPoints points)
    {
        var hud = parent.Screen("Map");
        hud.Add(new NoticeLinePlace(NoticeTop));
        hud.Picture(Theme.FadeUp, Theme.Night.WithAlpha(0.5f)).Across(Anchor.Bottom, 0, 110);

        var pause = AddPauseWindow(parent);
        var bar = SharedPanels.TopBar(hud, pause.SceneObject);
        // Relies on the top bar having a button named "Menu"; under another name, this line fails
        // while the map is being built.
        bar.FindNamed("Menu")!.Get<Button>().Clicked += pause.OnOpenWindowClick;

        AddMission(hud);
        AddEye(hud, points);
        AddSocials(hud);

        var army = hud.Add<WorldMapArmyButton>();
        Shielded(hud.PrimaryButton("Army", army.OnButtonClick, Icons.Army)).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin, 190, 64);
        SharedPanels.DeveloperOverlays(parent);
        return hud;
    }

    /// <summary>
    /// Hands back the same button by way of the component's field, set just before, so that calls
    /// can be chained.
    /// </summary>
    private static Button Shielded(Button button) => button.SceneObject.Add(new WorldMapButton { _button = button })._button!;

    private static WorldMapPauseWindow AddPauseWindow(SceneObject parent)
    {
        var window = parent.Screen("Pause", SortOrders.Menu).Fading().Inactive();
        var settings = SharedPanels.Settings(window);
        // There is no menu in front of the settings here, so they are switched on once and appear
        // whenever the window around them does.
        settings.SceneObject.SetActive(true);
        return window.Add(new WorldMapPauseWindow { _settingsView = settings });
    }

    private static void AddMission(SceneObject hud)
    {
        var bar = hud.Plate("Mission").At(Anchor.Bottom, 0, Theme.Margin, 560, 0).AsColumn(0, new(56, 14));
        bar.Icon(Icons.Attack, 46).Floating().At(Anchor.Left, 6);
        // Both texts share the column and the full one starts hidden. The bar has no fixed height,
        // so it grows when the long text is shown.
        var view = bar.Add(new WorldMapMissionView { _shortText = bar.Text(), _fullText = bar.Text().Hidden() });
        Shielded(bar.AsButton(view.OnClick));
    }

    private static void AddEye(SceneObject hud, WorldMapPoints points)
    {
        // Created ahead of the button, which needs its click method, but added only at the end,
        // when both icons are known.
        var eye = new WorldMapEyeButton { _worldMapPoints = points };
        var button =
            Shielded(hud.IconButton("Labels", Icons.Eye, eye.OnButtonClick)).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).SceneObject;
        eye._activeView = button.FindNamed("Icon")!;
        eye._inactiveView = button.Icon(Icons.EyeClosed).Stretched(SmallButton * 0.2f).Hidden().SceneObject;
        button.Add(eye);
    }

    private static void AddSocials(SceneObject hud)
    {
        // Serves as the second button's distance from the left and, with one more gap, as the
        // panel's height above the bottom edge, just over the buttons.
        var left = Theme.Margin + SmallButton + Theme.Gap;
        var panel = hud.Panel("Links").At(Anchor.BottomLeft, Theme.Margin, left + Theme.Gap, 220, 0).AsColumn(Theme.Gap, 20).Inactive();
        foreach (var (name, link) in Socials)
            Shielded(panel.Button(name, panel.Add(new OpenLinkButton { _link = link }).OnLinkClick, icon: Icons.Link, width: 180));

        var socials = hud.Add(new WorldMapSocialsButton { _socialsView = panel });
        Shielded(hud.IconButton("Community", Icons.Chat, socials.OnButtonClick)).At(Anchor.BottomLeft, left, Theme.Margin);
    }
}
