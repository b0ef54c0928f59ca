/*
 * Lays out the old main menu on a screen and hands its parts to the controllers that run it. Build
 * makes a main panel and two faction panels, and FactionList fills both of the latter with the
 * same column of buttons but different callbacks. Buttons call straight into the MainController,
 * whose controller fields Build fills in as it goes. The panels must be made before the
 * PanelController and the emblems that refer to them.
 */
using Legacy.Menu;
using MorvaneUI;

namespace Morvane.Content.Legacy;

/// <summary>The logos and the three panels of the old main menu.</summary>
internal static class MainMenu
{
    public static void Build(SceneObject screen, MainController menu)
    {
        screen.Picture(Theme.FadeUp, Theme.Night.WithAlpha(0.8f)).Across(Anchor.Bottom, 0, 220);
        screen.Picture(Theme.FadeDown, Theme.Night.WithAlpha(0.55f)).Across(Anchor.Top, 0, 220);

        var main = screen.Row("Main panel", 24).At(Anchor.Bottom, 0, 48).Fading();
        main.PrimaryButton("New game", menu.OnNewGame, Icons.Attack, 240);
        main.Button("Continue", menu.OnContinue, icon: Icons.Play, width: 240);

        // Both faction panels start inactive, so the main panel is the one that shows at first.
        // The menu keeps a separate list controller for each, since their arrows are separate
        // objects.
        var factions = screen.Box("Faction panel").Fading().Inactive();
        menu._rightPanelController = FactionList(
            factions, "Start", menu.OnStartNewGame, menu.OnFactionsBackToMain,
            menu.OnEllariSelect, menu.OnDrakhinsSelect, menu.OnXordsSelect);

        var saved = screen.Box("Continue panel").Fading().Inactive();
        menu._rightPanelContinueController = FactionList(
            saved, "Play", menu.OnContinueGame, menu.OnContinueFactionBackToMain,
            menu.OnEllariContinueSelect, menu.OnDrakhinsContinueSelect, menu.OnXordsContinueSelect);

        // Title and slogan are made under the faction panel, not the screen, so they belong to
        // that panel and not to the continue panel.
        menu._panelController = screen.Add(new PanelController
        {
            _mainPanel = main,
            _factionPanel = factions,
            _continueFactionPanel = saved,
            _title = factions.Title(size: 56, align: Anchor.Left).Named("Title").At(Anchor.BottomLeft, 184, 80, 600, 72),
            _slogan = factions.Text(size: Theme.HeadingText, align: Anchor.Left).Named("Slogan").At(Anchor.BottomLeft, 184, 44, 720, 36),
        });
        menu._panelController._title.SceneObject.Add<MorvaneText>();

        menu._logoController = screen.Add(new LogoController
        {
            _mainLogo = screen.Icon(Logo.Title).Named("Main logo").At(Anchor.Top, 0, -8, 630, 161).SceneObject,
            _ellariLogo = Emblem(factions, Faction.Ellari),
            _drakhinsLogo = Emblem(factions, Faction.Drakhins),
            _xordsLogo = Emblem(factions, Faction.Xords),
        });
    }

    /// <summary>
    /// Emblems share one spot at the bottom left and start inactive, so that one can be shown at a
    /// time without overlap.
    /// </summary>
    private static SceneObject Emblem(SceneObject panel, Faction faction) =>
        panel.Icon(Icons.OfFaction(faction), 128).Named($"{faction} logo").At(Anchor.BottomLeft, 40, 32).SceneObject.Inactive();

    private static RightPanelController FactionList(
        SceneObject parent, string verb, Action go, Action back, Action ellari, Action drakhins, Action xords)
    {
        var list = parent.Panel("Factions").At(Anchor.BottomRight, -24, 24, 290, 0).AsColumn(Theme.Gap, new(44, 28));
        list.Title("Your faction", Theme.HeadingText);
        // Choice runs while this initialiser is evaluated and adds a button to the list each time.
        // The order of these three assignments is therefore the order of the buttons, between the
        // title and the divider.
        var controller = list.Add(new RightPanelController
        {
            _ellariArrows = Choice(Faction.Ellari, ellari),
            _drakhinArrows = Choice(Faction.Drakhins, drakhins),
            _xordArrows = Choice(Faction.Xords, xords),
        });
        list.Divider(200);
        list.PrimaryButton(verb, go);
        list.Button("Back", back, icon: Icons.Back).Sounding(InterfaceSounds.Back);
        return controller;

        SceneObject[] Choice(Faction faction, Action choose)
        {
            var button = list.Button(MorvaneTextConstants.GetFactionName(faction), choose, icon: Icons.OfFaction(faction)).SceneObject;
            // The arrow at the left edge points right and the one at the right edge points left,
            // so the pair closes in on the button. Both start inactive and are returned for the
            // controller to switch.
            return [Arrow(Icons.Right, Anchor.Left, -26), Arrow(Icons.Left, Anchor.Right, 26)];

            SceneObject Arrow(Sprite icon, Vector2 side, float x) =>
                button.Icon(icon, 24).Named("Arrow").Floating().At(side, x).SceneObject.Inactive();
        }
    }
}
