/*
 * Assembles the whole battle interface under one screen and returns it. Build puts the mission
 * plate, the orders, the preparation panel and the field buttons inside the BattleGameWindow, and
 * the hero controls, hints, info bar, pause window and intro beside it. Some pieces depend on
 * earlier ones: the hero hint needs the hero bar, the info bar needs the pause window, and the
 * intro needs the battle window. OverField, Strip and Pointer are small helpers that the other
 * battle builders use as well.
 */
namespace Morvane.Content.Interface;

/// <summary>The interface of a battle, from the intro flight to the last shot.</summary>
internal static class BattleHud
{
    private const float Margin = Theme.Margin;
    private const float LetterboxHeight = 84;
    private const int StormChapter = 3;
    private const int StormLevel = 5;
    private const string PlacementHelp = "Click or double-click your units,\nthen a place or an enemy";

    public static SceneObject Build(SceneObject root)
    {
        var hud = root.Screen("Battle interface");
        var window = hud.Box("Battle window").Add<BattleGameWindow>();
        AddMission(window.SceneObject);
        BattleOrdersBar.Build(window.SceneObject);
        AddPreparation(window.SceneObject);
        AddFieldButtons(window.SceneObject);

        // Outside the window: they must listen from the scene's first frame, before the heroes are made.
        var heroBar = HeroHud.AddBar(hud);
        HeroHud.AddControls(hud);
        AddHints(hud, heroBar);
        // The argument is evaluated first, so the pause window already exists when the info bar
        // wires its pause button to it.
        BattleInfoBar.Build(hud, AddPauseWindow(hud));
        // Added last so that its overlay lies over everything built before, the mission plate
        // included.
        AddIntro(hud, window);
        return hud;
    }

    /// <summary>Keeps the tap from also reaching the field.</summary>
    public static Button OverField(this Button button) => button.SceneObject.Add<BattleButton>().Get<Button>();

    /// <summary>A plate as wide as the row that is put in it.</summary>
    public static SceneObject Strip(this SceneObject parent, string name, float height) =>
        parent.Plate(name).Sized(0, height).AsRow(10, new(18, 0));

    /// <summary>A bobbing arrow with a few words beside it.</summary>
    public static SceneObject Pointer(this SceneObject parent, string text, Sprite arrow)
    {
        // The width of 0 leaves it to the row to fit the words. The animator sits on the hint
        // itself, and the same object is returned, so callers can go on to place it or switch it
        // off.
        var hint = parent.Picture(Theme.LitPlate).Named("Hint").SceneObject.Sized(0, 52).AsRow(10, new(16, 0));
        hint.Icon(arrow, 28);
        hint.Text(text).Bold();
        return hint.Add(new Animator { Graph = Motions.Bob, IsUnscaled = true }).SceneObject;
    }

    private static void AddMission(SceneObject window)
    {
        var plate = window.Plate("Mission").At(Anchor.TopLeft, Margin, -12, 264, 56);
        plate.Box("Mode").At(Anchor.Left, 12, 0, 38, 38).ByMode((variant, mode) => variant.Icon(Icons.OfMode(mode), 38));
        // The left inset of 58 clears the mode icon, which ends at 12 + 38 = 50.
        var text = plate.Text("", Theme.SmallText, align: Anchor.Left).Stretched(new(58, 4, 10, 4));
        plate.Add(new BattleMissionDescriptionView { _descriptionText = text });
    }

    private static void AddPreparation(SceneObject window)
    {
        var panel = window.Box("Preparation");
        var back = panel.Row("Back", 12).At(Anchor.BottomLeft, Margin, Margin + 6);
        // Only the row of back buttons is handed to the view, which can therefore hide it apart
        // from the start button. The view comes before the buttons because they call its methods.
        var view = panel.Add(new BattlePreparationView { _backButtonsView = back });
        back.Button("Map", view.OnWorldMapClick, icon: Icons.Map, width: 132).OverField();
        back.Button("Army", view.OnArmyClick, icon: Icons.Army, width: 132).OverField();

        var start = panel.PrimaryButton("Start battle", view.OnStartBattleClick, Icons.Attack).OverField()
            .At(Anchor.BottomRight, -Margin, Margin + 6, 250, 68);
        // Single throws unless the button contains exactly one label, so a second text inside the
        // button would stop the interface from being built.
        start.SceneObject.FindAll<Label>().Single().FontSize = 24;
        // Stands above the start button, whose top edge is at Margin + 6 + 68. The offset of 98
        // clears it as long as Margin is no more than 24.
        var help = panel.Picture(Theme.Tile, Theme.Night.WithAlpha(0.7f)).At(Anchor.BottomRight, -Margin, 98, 250, 48).SceneObject;
        help.Text(PlacementHelp, Theme.SmallestText);
    }

    private static void AddFieldButtons(SceneObject window)
    {
        var unselect = window.Button("Deselect", icon: Icons.Deselect, width: 170).OverField().At(Anchor.BottomLeft, Margin, 88);
        // The component lives on the button's own object, so the button has to be made first and
        // the handler attached afterwards. The storm button below follows the same order.
        unselect.Clicked += unselect.SceneObject.Add<UnselectUnitsButton>().OnClick;

        var storm = window.RoundButton("Storm", Icons.Storm, size: 76, showsName: true).OverField().At(Anchor.Right, -Margin, 30);
        storm.Clicked += storm.SceneObject.Add(new ThunderStormButton { _chapterID = StormChapter, _thunderLevel = StormLevel }).OnClick;
    }

    private static void AddHints(SceneObject hud, HeroButtonsView heroBar)
    {
        // The tutorial element sits on an active box and the pointer is an inactive child of it,
        // so the element can show and hide the pointer without switching itself off.
        var camera = hud.Box("Camera hint");
        var cameraHint = camera.Pointer("Drag to look around, scroll to zoom", Icons.Hand).At(Anchor.Bottom, 0, 48).Inactive();
        camera.Add(new TutorialCameraElementView { _container = cameraHint });

        var hero = hud.Box("Hero hint");
        var heroHint = hero.Pointer("Take control of a hero", Icons.Left).At(Anchor.TopLeft, 176, -102).Inactive();
        hero.Add(new TutorialHeroElementView { _container = heroHint, _heroButtonsView = heroBar });
    }

    private static SceneObject AddPauseWindow(SceneObject hud)
    {
        // The whole screen starts inactive, and the info bar's pause button receives it. The menu
        // and the settings are separate children, both known to BattlePauseWindow, so one can take
        // the place of the other while the screen stays open.
        var screen = hud.Screen("Pause window", SortOrders.Menu).Inactive();
        var menu = screen.Box("Pause menu");
        var pause = screen.Add(new BattlePauseWindow { _pauseView = menu, _settingsView = SharedPanels.Settings(screen) });
        var panel = menu.Window("Paused", 360);
        panel.PrimaryButton("Continue", pause.OnContinueClick, Icons.Play, 280).OverField();
        panel.Button("Restart", pause.OnRestartClick, icon: Icons.Restart, width: 280).OverField();
        panel.Button("Settings", pause.OnSettingsClick, icon: Icons.Settings, width: 280).OverField();
        // Despite the handler's name this is the surrender of the battle, not the "Fall back"
        // order, which goes to a method of the same name on BattleOrdersView.
        panel.DangerButton("Surrender", pause.OnFallbackClick, Icons.Surrender, 280).OverField();
        return screen;
    }

    private static void AddIntro(SceneObject hud, BattleGameWindow window)
    {
        var overlay = hud.Box("Intro");
        // The box has no picture of its own, and this makes it catch clicks, so that they do not
        // reach the field or the buttons beneath during the intro.
        overlay.Frame.TakesPointer = true;
        var intro = overlay.Add(new BattleIntroView { _battleWindow = window });
        var top = Letterbox(Anchor.Top, Anchor.Bottom);
        // The callback fills one variant for the mode it is given. It reads the battle's name from
        // GameData, which must be loaded by the time it runs.
        top.Box("Mode").ByMode((variant, mode) =>
        {
            var row = variant.Row(spacing: 14).At(Anchor.Center);
            row.Icon(Icons.OfMode(mode), 48);
            row.Title(GameData.All.LevelsStaticData.GetBattleName(mode), 32);
        });
        Letterbox(Anchor.Bottom, Anchor.Top);

        // Over the mission plate, which takes no click: a second click of an impatient double click must not start the battle.
        top.Button("Skip", intro.OnSkipIntroClick, icon: Icons.Skip, width: 150).OverField().At(Anchor.Left, Margin);

        // The second argument is the side that faces the field: the top band gets its thin gold
        // line along its bottom edge, and the bottom band along its top.
        SceneObject Letterbox(Vector2 edge, Vector2 inner)
        {
            var band = overlay.Picture(null, Theme.Night).Named("Letterbox").Across(edge, 0, LetterboxHeight).SceneObject;
            band.Picture(null, Theme.Gold.WithAlpha(0.6f)).Across(inner, 0, 1.5f);
            return band;
        }
    }
}
