/*
 * Builds the window that describes a point on the map, with one page for the player's own land and
 * two for enemy land, in reach or not. Add makes the screen and the WorldMapPointWindow first,
 * since the close buttons call it, and then stores the pages' views in it. Page lays out what the
 * three have in common and fills the shared labels, and its callers append their own rows and
 * buttons. Screen and pages all start inactive, and nothing here decides which one to show.
 */
namespace Morvane.Content.Interface;

/// <summary>The window beside a point's close-up, in its three views.</summary>
internal static class MapPointPanel
{
    private const float Width = 440;

    // The shop's card and the army button stand in the column at the right, and the window keeps out of it.
    private const float RightColumn = 128 + 2 * Theme.Margin;

    // Close enough that the tallest page, of three lines of description and the attack, stands between the map's notices above and
    // the open mission bar below.
    private const float Spacing = 10;

    public static WorldMapPointWindow Add(SceneObject parent, WorldMapPoints points, WorldMapTacticCamera camera)
    {
        var root = parent.Screen("Point window", SortOrders.Menu).Fading().Inactive();
        var window = root.Add(new WorldMapPointWindow { _worldMapPoints = points, _tacticCamera = camera });
        // Comes before the pages and so lies beneath them: a click beside a page closes the
        // window, while one on the page does not reach it.
        root.Box("Away").AsButton(window.OnCloseWindowClick);

        window._playerPointView = new();
        var ours = Page(root, window, window._playerPointView, "Our point");
        ours.Text("This land is free. Its people leave gifts for your army from time to time.", 16, Theme.Good);

        // The two enemy pages are inactive inside an inactive box, so showing one takes both the
        // box and the page.
        var enemy = root.Box("Enemy point").Inactive();
        window._enemyPointView = enemy.Add(new WorldMapEnemyPointView
        {
            _regularView = OutOfReach(enemy, window), _attackView = WithinReach(enemy, window),
        });
        return window;
    }

    private static WorldMapEnemyPointRegularView OutOfReach(SceneObject parent, WorldMapPointWindow window)
    {
        var view = new WorldMapEnemyPointRegularView();
        // The view is created before the page so that the callback can store its label. Page runs
        // the callback at once, before it attaches the view.
        var page = Page(parent, window, view, "Out of reach", facts => view._levelText = Fact(facts, Icons.Level, "Level"));
        var hint = page.Row("Hint");
        hint.Icon(Icons.Lock, 26);
        hint.Text("Capture a neighbouring point first.", 16, Theme.Muted);
        return view;
    }

    private static WorldMapEnemyPointAttackView WithinReach(SceneObject parent, WorldMapPointWindow window)
    {
        var view = new WorldMapEnemyPointAttackView();
        // The rows appear in the order of these calls, beneath the "Held by" row that Page has
        // already added.
        var page = Page(parent, window, view, "Within reach", facts =>
        {
            view._levelText = Fact(facts, Icons.Level, "Level");
            view._mission = Fact(facts, Icons.Map, "Mission");
            view._battlesCountText = Fact(facts, Icons.Damage, "Battles won");
            view._rewardText = Fact(facts, Icons.Chest, "Reward");
            view._rewardText.Color = Theme.Gold;
        });

        var attack = page.PrimaryButton("Attack", view.OnAttackClick, Icons.Attack).Sized(250, 60).SceneObject;
        // Floating keeps the hand out of the button's own layout, so it can hang over the lower
        // right corner. The tutorial element gets it as its container.
        var hint = attack.Icon(Icons.Hand, 56).Named("Attack hint").Floating().At(Anchor.BottomRight, 26, -30).Moving(Motions.Bob);
        attack.Add(new TutorialStartBattleElement { _container = hint.SceneObject });
        return view;
    }

    /// <summary>
    /// Attaches the given view only after its labels are set, and returns the page so that callers
    /// can add to its foot.
    /// </summary>
    private static SceneObject Page(SceneObject parent, WorldMapPointWindow window, WorldMapPointPage view, string name,
        Action<SceneObject>? addFacts = null)
    {
        var page = parent.Panel(name).At(Anchor.Right, -RightColumn, 0, Width, 0).AsColumn(Spacing, new(28, 28, 28, 28)).Inactive();
        page.CloseButton(window.OnCloseWindowClick);
        view._nameText = page.Title();
        page.Divider(Width - 80);
        view._descriptionText = page.Text(size: 17);

        var facts = page.Column("Facts", 4);
        view._ownerText = Fact(facts, Icons.Flag, "Held by");
        // The player's own page passes no callback and shows only who holds the point.
        addFacts?.Invoke(facts);
        return page.Add(view).SceneObject;
    }

    private static Label Fact(SceneObject facts, Sprite icon, string name)
    {
        var row = facts.Well(name).Sized(0, 38).AsRow(Theme.Gap, new(10, 0));
        row.Icon(icon, 26);
        row.Text(name, 16, Theme.Muted);
        // Returns the value's label, not the row. It takes the space left by the icon and the
        // name, which sets the value against the right edge.
        return row.Text(size: 17, align: Anchor.Right).Bold().Growing();
    }
}
