/*
 * Builds the collection screen: a strip of unit kinds along the bottom, and above it either a
 * short panel or a full one. The two panels share a place in the flow: each gets the other's root,
 * so that its button can switch between them, and the short one is active first. Strip comes after
 * both, because it hands them to the icons view, which arrives in ArmyParts and is completed here.
 * Purchase builds the same block of buying controls for each panel.
 */
namespace Morvane.Content.Interface;

/// <summary>The collection's interface: the strip of kinds, and the short and the full panel.</summary>
internal static class CollectionPanels
{
    /// <summary>
    /// The strip stands one margin above the screen's edge, so this is the height of its upper
    /// edge; what lies above it adds a gap.
    /// </summary>
    public const float StripTop = StripHeight + Theme.Margin;

    /// <summary>
    /// 86 + 24 = 110, which leaves 12 above and below an icon that is centered.
    /// </summary>
    private const float StripHeight = ArmyIcons.Side + 24;
    private const int Places = 12;
    private const float PlaceGap = 6;
    private const float ControlWidth = 340;

    public static ArmyCollectionView Add(SceneObject screen, ArmyParts parts)
    {
        var root = screen.Box("Collection").Inactive();
        // Both roots are made before either panel, since each panel's button needs both of them.
        var (shortRoot, fullRoot) = (root.Box("Short"), root.Box("Full").Inactive());
        var view = root.Add(new ArmyCollectionView
        {
            _shortView = ShortPanel(shortRoot, fullRoot, parts),
            _informationView = FullPanel(fullRoot, shortRoot, parts),
            _unitIconsView = parts.Icons,
            _fullInfoView = fullRoot,
            _armySquads = parts.Squads,
        });
        // Needs the view with both its panels in place, because it copies them into the icons
        // view.
        Strip(root, view, parts);

        var corner = root.Row("Corner").At(Anchor.BottomLeft, Theme.Margin, StripTop + Theme.Gap);
        var back = new ArmyCollectionBackButton { _collection = parts.Collection, _formation = parts.Formation, _camera = parts.Camera };
        corner.BackButton(back.OnButtonClick).SceneObject.Add(back);
        // Its two looks start with the dim one, as nothing asks for the lit look here.
        var showAll = new ArmyCollectionShowAllUnitsButton { _unitIconsView = parts.Icons };
        corner.TwoLooks(showAll, "Show all", showAll.OnButtonClick, ButtonStyle.Chosen, Icons.Eye, 164);
        return view;
    }

    private static void Strip(SceneObject parent, ArmyCollectionView view, ArmyParts parts)
    {
        var icons = parts.Icons;
        // As wide as the reference screen less a margin on either side.
        var plate = parent.Plate("Strip").At(Anchor.Bottom, 0, Theme.Margin, ScreenRoot.ReferenceSize.X - 2 * Theme.Margin, StripHeight);
        plate.IconButton("Previous", Icons.Left, icons.OnPreviousIconClick, 48).At(Anchor.Left, 14);
        plate.IconButton("Next", Icons.Right, icons.OnNextIconClick, 48).At(Anchor.Right, -14);

        // Past the last kind the shelf goes on as a faint gold rail with a diamond at each free place, so that no place reads as a missing picture.
        var places = Shelf("Places");
        for (var i = 0; i < Places; i++)
            places.Box("Place").Sized(ArmyIcons.Side, ArmyIcons.Side).Picture(Theme.Divider, Color.White.WithAlpha(0.65f)).At(Anchor.Center, 0, 0, ArmyIcons.Side, 12);

        // The kinds get a second shelf built by the same function, with the same size, gap and
        // alignment as the places, so that each icon covers one place exactly. Changing one shelf
        // alone would let them drift apart.
        icons._content = Shelf("Kinds").Transform;
        (icons._informationView, icons._collectionShortView) = (view._informationView, view._shortView);
        (icons._squads, icons._armyVision) = (parts.Squads, parts.Vision);
        icons._collectionEventTrigger = parent.Add(new ArmyCollectionEventTrigger { _squads = parts.Squads, _triggerZone = new(0, 0.19f) });
        // Added last, when the fields above are filled.
        plate.Add(icons);

        // Twelve places of 86 with gaps of 6 make 12 * 92 - 6 = 1098; the subtraction drops the
        // gap after the last place.
        SceneObject Shelf(string name) =>
            plate.Box(name).Sized(Places * (ArmyIcons.Side + PlaceGap) - PlaceGap, ArmyIcons.Side).AsRow(PlaceGap, align: Anchor.Left);
    }

    private static ArmyCollectionShortView ShortPanel(SceneObject root, SceneObject fullRoot, ArmyParts parts)
    {
        // The counterpart of the full panel's close button: both hold the same two roots and the
        // squads.
        var open = new ArmyCollectionOpenFullInfoButton { _fullInfoView = fullRoot, _shortInfoView = root, _armySquads = parts.Squads };
        var corner = root.Column("Corner", align: Anchor.Right).At(Anchor.BottomRight, -Theme.Margin, StripTop + Theme.Gap, 260, 0);
        corner.Button("Details", open.OnButtonClick, icon: Icons.Book, width: 260).SceneObject.Add(open);

        var title = root.Ribbon("").At(Anchor.Top, 0, -10);
        title.Add<TitleUnderTheTopBar>();
        // Ribbon gives its object and not its label, so the label is searched for. Single throws
        // if the ribbon holds none or more than one.
        return root.Add(new ArmyCollectionShortView
        {
            _nicknameText = title.FindAll<Label>().Single(),
            _unitPurchaseView = Purchase(corner, 260, parts),
        });
    }

    private static ArmyInformationView FullPanel(SceneObject root, SceneObject shortRoot, ArmyParts parts)
    {
        var close = root.Add(new ArmyCollectionFullInfoBackButton { _fullInfoView = root, _shortInfoView = shortRoot, _armySquads = parts.Squads });
        var panel = root.SidePanel("Panel", close.OnButtonClick).At(Anchor.BottomRight, -Theme.Margin, StripTop + Theme.Gap);

        // The row is kept for the level arrows, which can only be added once the browser that
        // handles them exists.
        var description = panel.Description(out var levelRow);
        var values = panel.Values(new ArmyInformationUnitValuesView());
        // Made after the values, so it follows them in the panel's column.
        var target = panel.Text("", 16, Theme.Gold).Sized(0, 22);
        values._targetEnemyView = target.SceneObject.Add(new ArmyInformationUnitTargetEnemyFactorView { _targetEnemyFactorText = target });

        // The initializer also builds rows of the panel, in the order in which it is written: the
        // abilities, the skill card, then the purchase block. Reordering these fields would
        // reorder the panel.
        var browser = panel.Add(new ArmyInformationUnitCharacteristicsView
        {
            _valuesView = values,
            _skillView = panel.Add(new ArmyInformationUnitSkillView { _abilityView = Abilities(panel), _regularView = SkillCard(panel) }),
            _purchaseView = Purchase(panel, ControlWidth, parts),
            _squads = parts.Squads,
            _descriptionView = description,
        });
        levelRow.IconButton("Lower level", Icons.Left, browser.OnPreviousLevelClick, 40).At(Anchor.Left, 44);
        levelRow.IconButton("Higher level", Icons.Right, browser.OnNextLevelClick, 40).At(Anchor.Right, -44);

        // Shares the description and the purchase block with the browser instead of building its
        // own, so both work on the same controls.
        return root.Add(new ArmyInformationView
        {
            _descriptionView = description,
            _characteristicsView = browser,
            _unitPurchaseView = browser._purchaseView,
        });
    }

    private static ArmyInformationUnitSkillRegularView SkillCard(SceneObject panel)
    {
        var view = new ArmyInformationUnitSkillRegularView();
        var card = panel.Card("Skill").Sized(0, 108);
        card.AsButton(view.OnSkillClick);
        view._iconImage = card.Icon(null, 56).At(Anchor.Left, 10);
        // The icon covers 10 to 66 from the left, so the text starts at 76 to keep clear of it.
        view._descriptionText = card.Text("", Theme.SmallText, align: Anchor.Left).Stretched(new(76, 4, 8, 4));
        view._descriptionText.LineHeight = 1.2f;
        return card.Add(view);
    }

    private static ArmyInformationUnitSkillAbilityView Abilities(SceneObject panel)
    {
        var view = new ArmyInformationUnitSkillAbilityView();
        var row = panel.Row("Abilities");
        view._skillIconImage = Card("Skill", view.OnSkillClick);
        view._abilityIconImage = Card("Passive", view.OnAbilityClick);
        return row.Add(view);

        // Gives the icon's image, not the card, because that is the part the view fills in.
        Image Card(string name, Action onClick)
        {
            // Half the control width less half a gap, so that two cards and one gap come to 340,
            // the width of the buttons below.
            var card = row.Card(name).Sized((ControlWidth - Theme.Gap) / 2, 76);
            card.AsButton(onClick);
            card.Text(name).Bold().At(Anchor.Left, 76);
            return card.Icon(null, 56).At(Anchor.Left, 10);
        }
    }

    /// <summary>
    /// Called once for each panel, with 260 and 340 as widths. Each call makes its own view and
    /// buttons, while the icons view, the particles and the shop are shared.
    /// </summary>
    private static ArmyUnitPurchaseView Purchase(SceneObject parent, float width, ArmyParts parts)
    {
        var column = parent.Column("Purchase", 4);
        // The button objects are created empty here, and the calls to Priced below put the lit and
        // the dim look into them.
        var view = column.Add(new ArmyUnitPurchaseView
        {
            _unitIconsView = parts.Icons,
            _particles = parts.Fanfare,
            _purchaseButton = new(),
            _unlockButton = new(),
            _getHeroButton = new() { _gameShop = parts.Shop },
        });

        view._purchaseButton._runesValueTexts = column.Priced(view._purchaseButton, "Buy", view.OnPurchasePlayerSquadClick, Icons.Runes, width);
        view._unlockButton._scrollsValueTexts = column.Priced(view._unlockButton, "Unlock", view.OnUnlockPlayerSquadClick, Icons.Scrolls, width);
        column.PrimaryButton("Get hero", view._getHeroButton.OnGetHeroClick, Icons.Crown, width).SceneObject.Add(view._getHeroButton);

        // As wide and as high as the buttons above it, so that the notice can stand in for one of
        // them without changing the column's size.
        var notice = column.Plate("Unavailable").Sized(width, Theme.ButtonHeight);
        notice.Icon(Icons.Lock, 30).At(Anchor.Left, 12);
        var text = notice.Text("", 16).Stretched(new(48, 2, 10, 2));
        view._unavailableUnitView = notice.Add(new ArmyInformationUnavailableUnitView { _unavailableText = text });
        return view;
    }
}
