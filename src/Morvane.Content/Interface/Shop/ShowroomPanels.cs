/*
 * Builds the widgets around the shop's current offer and wires them to the window and the buy
 * button that the caller passes in. Add fills fields of both: the button gets its hero buttons and
 * its two looks, the window its skill panel, and the caller gets back the carousel's view. Clicks
 * then run from the widgets to handlers on those views and on the window. AddCard stands apart: it
 * hangs a card on an offer's model and needs nothing that Add has built.
 */
namespace Morvane.Content.Interface;

/// <summary>The showroom's interface: the offer's name, the carousel, the buttons and the skill panel.</summary>
internal static class ShowroomPanels
{
    private const float CarouselWidth = 860;
    private const float CarouselHeight = 128;
    private const float TileSide = 88;
    private const float TileSpacing = 24;
    /// <summary>
    /// (860 - 88) / 2 = 386, so at the start of the scroll the first tile's middle is at 386 + 44 =
    /// 430, half the carousel's width.
    /// </summary>
    private const float EndRoom = (CarouselWidth - TileSide) / 2;
    private const float ButtonWidth = 220;
    private const float CardWidth = 320;

    /// <summary>Adds all that follows the current offer to <paramref name="offerView"/>.</summary>
    public static ShopItemsScrollView Add(SceneObject offerView, ShopWindow window, ShopItemData[] offers, ShopBuyButton take)
    {
        offerView.Picture(Theme.FadeUp, Theme.Night.WithAlpha(0.6f)).Across(Anchor.Bottom, 0, 180);
        // The ribbon starts with empty text. Single() throws unless it holds exactly one label, so
        // a second text in it would break this.
        var ribbon = offerView.Ribbon("").At(Anchor.Top, 0, -Theme.Margin);
        ribbon.Add(new ShopItemNameView { _nameText = ribbon.FindAll<Label>().Single(), _shopWindow = window });

        // 128 + 2 * 16 = 160 lifts the column 16 above the shelf, whose top is at 16 + 128 = 144.
        // The height of 0 makes the column measure itself.
        var buttons = offerView.Column("Buttons").At(Anchor.BottomRight, -Theme.Margin, CarouselHeight + 2 * Theme.Margin, ButtonWidth, 0);
        take._heroButtons = HeroButtons(buttons, window);
        var slot = buttons.Box("Taking").Sized(ButtonWidth, 64);
        take._regularView = slot.PrimaryButton("Take", take.OnBuyClick, Icons.Chest).Sized(ButtonWidth, 64).SceneObject;
        take._receivedView = slot.Plate("Received").Inactive();
        take._receivedView.Amount(Icons.Check, "Received").Color = Theme.Good;
        // Added last, when its two looks and its hero buttons are already assigned.
        slot.Add(take);

        window._skillsView = SkillPanel(offerView, window);
        return Carousel(offerView, window, offers);
    }

    /// <summary>The card that says what an offer is, to be shown with its model.</summary>
    public static void AddCard(SceneObject model, ShopItemData offer)
    {
        var card = model.Screen("Card").Plate("Offer").At(Anchor.Left, Theme.Margin, 48, 290, 0).AsColumn(Theme.Gap, new(20, 18));
        // A hero offer returns early, so its card leaves out any runes or scrolls in the reward.
        if (offer.GetLeadingHero() is { } hero)
        {
            card.Icon(Icons.OfFaction(hero.UnitFaction), 64);
            card.Title($"Hero of the {hero.UnitFaction}", 20);
            card.Divider(240);
            card.Text(hero.Description, 16);
            return;
        }

        card.Title("Supplies for the army", 20);
        card.Divider(240);
        if (offer.Reward.Runes > 0)
            card.Amount(Icons.Runes, $"{offer.Reward.Runes} runes", 24);
        if (offer.Reward.Scrolls > 0)
            card.Amount(Icons.Scrolls, $"{offer.Reward.Scrolls} scrolls", 24);
        card.Caption("Runes buy and upgrade squads. Scrolls unlock new kinds of unit.");
    }

    private static ShopHeroButtons HeroButtons(SceneObject parent, ShopWindow window)
    {
        var column = parent.Column("Hero");
        var skills = column.Button("Skills", window.OnShowHeroSkillsClick, icon: Icons.Skill, width: ButtonWidth);
        column.Button("Try in battle", window.OnTryHeroClick, icon: Icons.Attack, width: ButtonWidth);
        return column.Add(new ShopHeroButtons { _shopWindow = window, _spellsView = skills.SceneObject });
    }

    private static ShopHeroSkillsView SkillPanel(SceneObject parent, ShopWindow window)
    {
        var panel = parent.Panel("Skill panel").At(Anchor.TopRight, -Theme.Margin - Theme.Gap, -84, CardWidth + 52, 0).AsColumn(Theme.Gap, new(22, 22));
        var view = panel.Inactive().Add(new ShopHeroSkillsView { _shopWindow = window });
        panel.CloseButton(view.OnHideClick);

        // Line() adds its row to the panel when called, so the order of these calls puts the spell
        // above the divider and the ability below.
        var (spellIcon, spellText) = Line();
        view._spellView = panel.Add(new ShopHeroSpellView { _spellImage = spellIcon, _spellDescription = spellText });
        panel.Divider(CardWidth);
        var (abilityIcon, abilityText) = Line();
        view._abilityView = panel.Add(new ShopHeroAbilityView { _abilityImage = abilityIcon, _spellDescription = abilityText });
        return view;

        (Image, Label) Line()
        {
            var row = panel.Row("Line", 12);
            return (row.Icon(null, 60), row.Text("", 16, align: Anchor.Left).Growing());
        }
    }

    private static ShopItemsScrollView Carousel(SceneObject parent, ShopWindow window, ShopItemData[] offers)
    {
        // Of the extra 152 the slot takes 4, which leaves 74 a side. An arrow button needs 12 + 52
        // = 64 of that.
        var shelf = parent.Plate("Shelf").At(Anchor.Bottom, 0, Theme.Margin, CarouselWidth + 152, CarouselHeight);
        var slot = shelf.Well("Slot").Sized(CarouselWidth + 4, CarouselHeight - 12);

        // With this padding, every tile in its turn stands in the middle.
        var scroll = slot.Scroll("Carousel", isHorizontal: true, spacing: TileSpacing, new(EndRoom, 0)).Sized(CarouselWidth, CarouselHeight);
        Rail(scroll.Content.SceneObject, Anchor.Left, 1);
        Rail(scroll.Content.SceneObject, Anchor.Right, -1);
        var carousel = scroll.SceneObject.Add(new ShopItemsScrollView { _scrollRect = scroll, _shopWindow = window });
        // The tiles refer to the carousel, so it has to exist first and gets its item views
        // afterwards, in the order of the offers.
        carousel._itemViews = [.. offers.Select(offer => Tile(scroll.Content.SceneObject, offer, carousel, window))];
        scroll.Changed += carousel.OnScrollValueChanged;

        shelf.IconButton("Previous", Icons.Left, carousel.OnPreviousClick).At(Anchor.Left, 12);
        shelf.IconButton("Next", Icons.Right, carousel.OnNextClick).At(Anchor.Right, -12);
        return carousel;
    }

    // The room before the first tile and after the last is a gold rail with a diamond at each place where a tile would stand,
    // so that the shelf looks laid out at either end, and holds no empty frame.
    private static void Rail(SceneObject content, Vector2 end, float inward)
    {
        // Walks outward from the first tile: x is 274, 162, 50, then -62, which the edge cuts. At
        // -174 a tile would lie wholly outside, so the loop ends.
        for (var x = EndRoom - TileSpacing - TileSide; x > -TileSide; x -= TileSpacing + TileSide)
        {
            var stretch = content.Box(inward > 0 ? "Rail before" : "Rail after").At(end, inward * (x - TileSpacing / 2), 0, TileSide + TileSpacing, 18);
            // Otherwise the row would lay the rail out among the tiles and push them off their
            // places.
            stretch.Frame.IgnoresLayout = true;
            stretch.Picture(Theme.Divider, Color.White.WithAlpha(0.85f));
        }
    }

    private static ShopItemView Tile(SceneObject parent, ShopItemData offer, ShopItemsScrollView carousel, ShopWindow window)
    {
        var tile = parent.Card(offer.ItemName).Sized(TileSide, TileSide);
        tile.Picture(Theme.Glow, (offer.IsHero ? Theme.Gold : Theme.Blue).WithAlpha(0.7f));
        tile.Icon(OfferModels.Picture(offer)).Stretched(3);
        tile.Picture(Theme.Rim);

        var view = tile.Add(new ShopItemView
        {
            _itemID = offer.ID,
            _itemsScrollView = carousel,
            _shopWindow = window,
            _selectedScale = 1.24f,
            _scaleDuration = 0.2f,
        });
        tile.AsButton(view.OnItemClick);
        return view;
    }
}
