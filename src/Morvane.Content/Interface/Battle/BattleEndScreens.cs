/*
 * Builds what a battle's end puts on the screen: two flashes offered as templates, and one
 * "Outcome" screen that holds the victory and defeat windows. Build makes that screen, has Victory
 * and Defeat fill it, and gives both views to a BattleFinalView. Both windows start inactive, and
 * nothing here picks one. Each gets its frame, crest and entrance from Panel and its reward cards
 * from Reward, while Headline writes the large title for windows and flashes alike. The Slam and
 * Reveal clips are timed to overlap, so their numbers belong together.
 */
namespace Morvane.Content.Interface;

/// <summary>The flash of a battle's outcome, and the victory and defeat screens behind it.</summary>
public static class BattleEndScreens
{
    /// <summary>
    /// In seconds. It ends both tracks of Slam and is also the flash object's lifetime, so the two
    /// stay in step. The inner keys of Slam are fixed numbers up to 1.05, so the value has to stay
    /// above that.
    /// </summary>
    private const float FlashTime = 1.5f;
    private const float PanelWidth = 640;

    private static readonly Color Ember = Color.Hex(0xE0503C);

    public static Template PreVictory { get; } = new(() => Flash("VICTORY", Theme.Gold));

    public static Template PreDefeat { get; } = new(() => Flash("DEFEAT", Ember));

    /// <summary>
    /// Made at first use and then shared by both flashes. Keys are pairs of time and value: the
    /// title shrinks from 2.2 to 0.96 by 0.22 s, settles at 1 by 0.34 s, then grows slowly to 1.08
    /// while the fade runs out.
    /// </summary>
    private static AnimationGraph Slam => field ??= AnimationGraph.Of(new AnimationClip(FlashTime)
        .Scale("Title", (0, 2.2f), (0.22f, 0.96f), (0.34f, 1), (FlashTime, 1.08f))
        .Fade("", (0, 0), (0.2f, 1), (1.05f, 1), (FlashTime, 0)));

    /// <summary>
    /// Both tracks hold their first value until 0.9 s, which keeps the window invisible behind the
    /// flash. If window and flash start together, the window is complete at 1.3 s, 0.2 s before the
    /// flash is gone.
    /// </summary>
    private static AnimationGraph Reveal => field ??= AnimationGraph.Of(new AnimationClip(1.3f)
        .Scale("", (0, 0.92f), (0.9f, 0.92f), (1.3f, 1))
        .Fade("", (0, 0), (0.9f, 0), (1.3f, 1)));

    internal static BattleFinalView Build(SceneObject stage)
    {
        var screen = stage.Screen("Outcome", SortOrders.Menu);
        screen.Backdrop(0.55f);
        return screen.Add(new BattleFinalView { _victoryView = Victory(screen), _defeatView = Defeat(screen) });
    }

    private static BattleFinalVictoryView Victory(SceneObject screen)
    {
        // The box is switched off before the view joins it, and the view exists before the buttons
        // because their click handlers are its methods.
        var view = screen.Box("Victory").Inactive().Add<BattleFinalVictoryView>();
        var panel = Panel(view.SceneObject, "VICTORY", Icons.Crown, Theme.Gold);
        view._battlesText = panel.Text("The field is yours", Theme.HeadingText);
        view._rewardsText = panel.Caption("Rewards");
        var rewards = panel.Row("Rewards", 16);
        (view._runesContainer, view._runesText) = Reward(rewards, "Runes", Icons.Runes);
        (view._scrollsContainer, view._scrollsText) = Reward(rewards, "Scrolls", Icons.Scrolls);

        panel.Spacer(1);
        var buttons = panel.Row("Buttons", 12);
        // This button and the hidden primary one below lead to the same handler, and the view
        // holds both so that either can be shown. The second is renamed "Map" too, so a search of
        // this row by that name has two matches.
        view._mapButton = buttons.Button("Map", view.OnWorldMapClick, icon: Icons.Map, width: 160).SceneObject;
        view._mainMapButton = buttons.PrimaryButton("To the map", view.OnWorldMapClick, Icons.Map, 240).Named("Map").Hidden().SceneObject;
        view._barrackButton = buttons.Button("Army", view.OnArmyClick, icon: Icons.Army, width: 160).SceneObject;
        view._nextBattleButton = buttons.PrimaryButton("Next battle", view.OnNextBattleClick, Icons.Attack, 210).SceneObject;
        return view;
    }

    private static BattleFinalDefeatView Defeat(SceneObject screen)
    {
        var view = screen.Box("Defeat").Inactive().Add<BattleFinalDefeatView>();
        var panel = Panel(view.SceneObject, "DEFEAT", Icons.Skull, Ember);
        // The initializer runs before the view is added: each Reason call appends its lines to the
        // panel, so all six stand between the divider and the rewards.
        view._defeatReasonView = panel.Add(new BattleFinalDefeatReasonView
        {
            _heroesDeadReasonView = Reason("Your heroes have fallen", "Keep them behind the front line."),
            _unitsDeadReasonView = Reason("Your army was destroyed", "Upgrade your squads, or hire kinds that prey on this enemy."),
            _capitolDeadReasonView = Reason("Your crystal was shattered", "Plant the rally flag where the waves break through."),
            _crystalsReasonView = Reason("The enemy carried off the flag", "A single unit in the flag’s circle is enough to stop it."),
            _kingIsEnemyReasonView = Reason("A rival held the hill", "Order an advance to gather your army on the hill."),
            _surrenderAttackReasonView = Reason("You surrendered", "Your army lives to fight another day."),
        });
        // The runes card is discarded here and only its label kept, so the defeat view can hide
        // the scrolls card but has no handle on the runes card.
        var rewards = panel.Row("Rewards", 16);
        (_, view._runesText) = Reward(rewards, "Runes", Icons.Runes);
        (view._scrollsContainer, view._scrollsText) = Reward(rewards, "Scrolls", Icons.Scrolls);

        panel.Spacer(1);
        var buttons = panel.Row("Buttons", 12);
        buttons.Button("Map", view.OnWorldMapClick, icon: Icons.Map, width: 160);
        buttons.Button("Army", view.OnArmyClick, icon: Icons.Army, width: 160);
        buttons.PrimaryButton("Restart", view.OnRestartClick, Icons.Restart, 210);
        return view;

        // Each reason starts inactive and takes no part in the window until one is switched on
        // through the view's fields.
        SceneObject Reason(string reason, string advice)
        {
            var lines = panel.Column("Reason", 4).Inactive();
            lines.Text(reason, Theme.HeadingText);
            lines.Text(advice, color: Theme.Muted);
            return lines;
        }
    }

    /// <summary>A column under a crest, which appears as the flash fades.</summary>
    private static SceneObject Panel(SceneObject parent, string title, Sprite crest, Color color)
    {
        // The alpha group and the animator sit on the parent, not on the window panel, so the rays
        // fade and scale together with it.
        parent.Add<AlphaGroup>();
        parent.Add(new Animator { Graph = Reveal, IsUnscaled = true });
        parent.Rays(900, color.WithAlpha(0.3f)).At(Anchor.Center, 0, 110);
        // A height of 0 leaves the column to size itself by its content. The medal is 128 high and
        // raised by 72, so 56 of it hangs into the window, and the top padding of 62 keeps the
        // headline clear of it.
        var panel = parent.Panel("Window").At(Anchor.Center, 0, -36, PanelWidth, 0).AsColumn(14, new(32, 62, 32, 30));
        panel.Picture(Theme.Medal).Floating().At(Anchor.Top, 0, 72, 128, 128).SceneObject.Icon(crest, 84);
        Headline(panel, title, 52, color);
        panel.Divider(440);
        return panel;
    }

    private static (SceneObject Card, Label Amount) Reward(SceneObject row, string name, Sprite icon)
    {
        // The icon ends at 12 + 54 = 66 and both texts run from 76 to 180 within the card's 190.
        // Card and label are returned apart, so a view can hide the one and fill the other.
        var card = row.Card(name).Sized(190, 76);
        card.Icon(icon, 54).At(Anchor.Left, 12);
        card.Caption(name, Anchor.Left).At(Anchor.BottomLeft, 76, 9, 104, 22);
        return (card, card.Text("0", Theme.TitleText, align: Anchor.Left).Bold().At(Anchor.TopLeft, 76, -8, 104, 38));
    }

    private static SceneObject Flash(string title, Color color)
    {
        var flash = Ui.Root("Outcome flash", SortOrders.Blackout + 1);
        // Starts transparent so that nothing shows before the animator's first step, and lets
        // clicks through to what lies below.
        flash.Add(new AlphaGroup { Alpha = 0, IgnoresPointer = true });
        flash.Picture(null, Theme.Night.WithAlpha(0.8f));
        flash.Rays(1100, color.WithAlpha(0.5f));
        flash.Picture(Theme.Band).Sized(1200, 170);
        Headline(flash, title, 96, color);
        flash.Add(new Animator { Graph = Slam, IsUnscaled = true });
        return flash.Add(new TemporaryObject { _lifeTime = FlashTime }).SceneObject;
    }

    private static void Headline(SceneObject parent, string text, float size, Color color)
    {
        var title = parent.Title(text, size);
        (title.Tracking, title.FootTint) = (0.1f, color);
    }
}
