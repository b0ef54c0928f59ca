namespace Morvane.Content.Interface;

public static partial class SharedPanels
{
    /// <summary>How much of the screen's top the bar's plates take, with their margin.</summary>
    public const float TopBarHeight = 72;

    /// <summary>The player's level at the upper left; runes, scrolls and the "Menu" button at the upper right. The middle is free.</summary>
    public static SceneObject TopBar(SceneObject parent, SceneObject menu)
    {
        var bar = parent.Box("Top bar").Across(Anchor.Top, 0, TopBarHeight);
        bar.Picture(Theme.FadeDown, Theme.Night.WithAlpha(0.55f)).Across(Anchor.Top, 0, 96);
        var row = bar.Box("Plates").Stretched(new(Theme.Margin, 12, Theme.Margin, 8)).AsRow(14);

        var level = Counter(row, "Level", Icons.Level, 158);
        level.SceneObject.Add(new TopPanelPlayerLevelView { _levelText = level });
        row.Spacer();

        var runes = Counter(row, "Runes", Icons.Runes, 150);
        runes.SceneObject.Add(new TopPanelRunesView { _runesText = runes, _textAnimator = runes.Bumping() });
        var scrolls = Counter(row, "Scrolls", Icons.Scrolls, 130);
        scrolls.SceneObject.Add(new TopPanelScrollsView { _scrollsText = scrolls, _textAnimator = scrolls.Bumping() });

        row.IconButton("Menu", Icons.Menu, bar.Add(new TopPanelMainView { _menu = menu }).OnMenuClick);
        return bar;
    }

    private static Label Counter(SceneObject row, string name, Sprite icon, float width)
    {
        var counter = row.Box(name).Sized(width, 40);
        counter.Plate("Plate").Stretched(new(18, 0, 0, 0));
        counter.Icon(icon, 50).At(Anchor.Left, -2);
        var amount = counter.Text(size: 20).Bold().Stretched(new(50, 0, 10, 0));
        amount.Wraps = false;
        return amount;
    }
}
