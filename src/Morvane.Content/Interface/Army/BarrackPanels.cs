/*
 * Builds the barrack screen out of three modes that lie under one root: the main panel with its
 * dock of buttons, the removal mode and the upgrade mode. The two modes start inactive and are
 * opened from the dock. Components refer to each other through fields, so the order of building
 * matters: what a component points to must exist first, or be filled in afterwards. The shared
 * objects, such as the barrack, the cameras and the unit icons, come in through ArmyParts.
 */
namespace Morvane.Content.Interface;

/// <summary>The barrack screen's interface: its main panel, the removal mode and the upgrade mode.</summary>
internal static class BarrackPanels
{
    private const float DockButtonWidth = 164;
    /// <summary>
    /// From one dock button's left edge to the next one's: the width and a gap.
    /// </summary>
    private const float DockStep = DockButtonWidth + Theme.Gap;

    public static ArmyFormationView Add(SceneObject screen, ArmyParts parts)
    {
        var root = screen.Box("Barrack");
        var view = root.Add(new ArmyFormationView());
        root.Picture(Theme.FadeUp, Theme.Night.WithAlpha(0.8f)).Across(Anchor.Bottom, 0, 120);
        // Built before the main panel, which takes it as the mode that its Upgrade button leads
        // to.
        view._formationUpgradeView = UpgradeMode(root, view, parts);
        view._formationMainView = MainPanel(root, view._formationUpgradeView, parts);
        return view;
    }

    private static ArmyFormationMainView MainPanel(SceneObject parent, ArmyFormationUpgradeView upgradeMode, ArmyParts parts)
    {
        var root = parent.Box("Main");
        var view = root.Add(new ArmyFormationMainView
        {
            _collection = parts.Collection,
            _formation = parts.Formation,
            _upgradeView = upgradeMode,
            _camera = parts.Camera,
            _tutorial = parts.Tutorial,
        });

        // The commands have a box of their own, apart from the root, so that the Sell button can
        // treat them as one thing while it stays outside.
        var panel = root.Box("Commands");
        panel.Add<ArmyFormationSquadMovementEventTrigger>();

        // The component is made before its button, since its method is the click handler, and is
        // then added to that button's own object. The other buttons with a component of their own
        // follow the same pattern.
        var toMap = new ArmyFormationGoToWorldMapButton();
        panel.Button("Map", toMap.OnButtonClick, icon: Icons.Map, width: 150).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).SceneObject.Add(toMap);
        var toBattle = new ArmyBattleButton();
        panel.PrimaryButton("Battle", toBattle.OnButtonClick, Icons.Attack).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin, 208, 64)
            .SceneObject.Add(toBattle);

        // The dock's places run from 0 to 3. Place 2 is left free here, because Sell is docked
        // there from the root further down.
        Docked(panel.Button("Recruit", view.OnCollectionClick, icon: Icons.Army, width: DockButtonWidth), 0);
        var upgrade = new ArmyUpgradeMainButtonClick { _barrack = parts.Barrack };
        Docked(panel.TwoLooks(upgrade, "Upgrade", view.OnUpgradeClick, ButtonStyle.Confirm, Icons.Upgrade, DockButtonWidth), 1);
        var levels = new ArmyFormationSquadsLevelButton { _barrack = parts.Barrack };
        // Levels starts with its lit look; Upgrade and Sell start with the dim one.
        Docked(panel.TwoLooks(levels, "Levels", levels.OnClick, ButtonStyle.Chosen, Icons.Level, DockButtonWidth, startsLit: true), 3);

        // Beside both panels, so that it stays in its place, lit, while its mode is on.
        var sell = new ArmyRemovalOpenButton { _mainView = panel };
        // Opener and mode need each other: the mode's back button takes the opener, and the opener
        // then gets the finished mode.
        sell._removalView = RemovalMode(root, sell, parts);
        Docked(root.TwoLooks(sell, "Sell", sell.OnClick, ButtonStyle.Chosen, Icons.Sell, DockButtonWidth), 2);
        return view;
    }

    /// <summary>
    /// Centers four places on the bottom edge: 0 to 3 become -1.5, -0.5, 0.5 and 1.5 steps from the
    /// middle. A fifth button would need another middle than 1.5.
    /// </summary>
    private static void Docked(Component button, int place) => button.At(Anchor.Bottom, (place - 1.5f) * DockStep, Theme.Margin);

    private static SceneObject RemovalMode(SceneObject parent, ArmyRemovalOpenButton opener, ArmyParts parts)
    {
        var root = parent.Box("Removal").Inactive();
        var view = root.Add(new ArmyRemovalView { _barrack = parts.Barrack, _unitIconsView = parts.Icons });
        // A box of its own for the trigger that works on the squads, so it is active only while
        // the removal mode is.
        root.Box("Squads").Add(new ArmyFormationRemovalEventTrigger { _armyRemovalView = view });
        root.Hint(Icons.Sell, "Pick a squad to sell it. You get all its runes back.");

        var back = new ArmyRemovalBackButton { _openButton = opener };
        root.BackButton(back.OnClick).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).SceneObject.Add(back);
        root.DangerButton("Sell all", view.OnRemoveAllClick, Icons.Trash).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
        return root;
    }

    /// <summary>
    /// The mode has two steps inside it: choosing a squad, which is active, and the squad's panel,
    /// which is not. Opening the mode for the first time therefore starts with the choice.
    /// </summary>
    private static ArmyFormationUpgradeView UpgradeMode(SceneObject parent, ArmyFormationView owner, ArmyParts parts)
    {
        var root = parent.Box("Upgrading").Inactive();
        var mode = root.Add(new ArmyFormationUpgradeView { _virtualCameras = parts.BarrackCameras, _barrack = parts.Barrack });
        root.Box("Squads").Add(new ArmyFormationUpgradeEventTrigger { _upgradeView = mode, _barrack = parts.Barrack });

        var choosing = root.Box("Choosing");
        // Gets the whole barrack view as its owner, not just the upgrade mode.
        mode._unitChoosingView = choosing.Add(new ArmyFormationUnitChoosingView { _formationView = owner });
        choosing.Hint(Icons.Upgrade, "Pick a squad. Those on green cells can be upgraded now.");
        choosing.BackButton(mode._unitChoosingView.OnBackClick).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);

        mode._upgradeView = SquadPanel(root, mode, parts);
        return mode;
    }

    private static ArmyUpgradeView SquadPanel(SceneObject parent, ArmyFormationUpgradeView mode, ArmyParts parts)
    {
        var root = parent.Box("Squad").Inactive();
        var view = root.Add(new ArmyUpgradeView { _upgradeView = mode, _barrack = parts.Barrack });
        root.BackButton(view.OnBackClick).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);

        // The panel's close button and the Back button call the same handler, so both leave in the
        // same way.
        var panel = root.SidePanel("Panel", view.OnBackClick).At(Anchor.Right, -Theme.Margin);
        // The level row is not needed here: the arrows that browse levels belong to the
        // collection's full panel.
        view._descriptionView = panel.Description(out _);
        view._characteristicsView = panel.Add(new ArmyUpgradeCharacteristicsView { _valuesView = panel.Values(new ArmyUpgradeUnitValuesView()) });
        panel.Spacer(4);

        // The top level text is created inside this initializer, so it comes before the price
        // button in the panel's column. It has a button's height, the same as the price button.
        var buttons = view._informationButtonsView = panel.Add(new ArmyUpgradeButtonsView
        {
            _upgradeButton = new(),
            _maxLevelText = panel.Title("Top level reached", Theme.HeadingText).Sized(0, Theme.ButtonHeight).SceneObject,
            _barrack = parts.Barrack,
            _informationView = view,
            _upgradeView = mode,
            _descriptionView = view._descriptionView,
            _unitIconsView = parts.Icons,
        });
        // Priced stores the lit and the dim button in the upgrade button, which is why that was
        // created above. It gives two price labels, one for each look, and both are kept so that
        // the price can be set on either.
        buttons._upgradeButton._runesValueTexts = panel.Priced(buttons._upgradeButton, "Upgrade", buttons.OnUpgradeClick, Icons.Runes, 340);
        panel.Button("Sell", buttons.OnDeleteClick, icon: Icons.Sell, width: 340);
        return view;
    }
}
