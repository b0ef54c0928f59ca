/*
 * Builds the developer's frame counter, battle log and error log, and the version label.
 * DeveloperOverlays checks the environment and AddDeveloperOverlays does the building. Both logs
 * share LogWindow, which ties a view to its list and row template, and differ only in their view,
 * title and close handler.
 */
namespace Morvane.Content.Interface;

public static partial class SharedPanels
{
    /// <summary>The frame counter and the two logs. The shipped build has none of them.</summary>
    public static void DeveloperOverlays(SceneObject parent)
    {
        if (GeneralExtensions.GetEnvironment() != ApplicationEnvironment.Prod)
            AddDeveloperOverlays(parent);
    }

    public static Label Version(SceneObject parent)
    {
        var label = parent.Caption().Named("Version");
        label.SceneObject.Add(new GameVersionText { _text = label });
        return label;
    }

    /// <summary>
    /// Does not check the environment; a caller that wants the overlays kept out of production goes
    /// through DeveloperOverlays.
    /// </summary>
    internal static void AddDeveloperOverlays(SceneObject parent)
    {
        var screen = parent.Screen("Developer overlays", SortOrders.Developer);
        var fps = screen.Text(size: Theme.SmallText).Named("FPS").Outlined().At(Anchor.Left, Theme.Gap, 40);
        fps.SceneObject.Add(new FPSAdminView { _text = fps });

        // Made before its window, since the open button and LogWindow both need it, and then added
        // to the window's root, which starts inactive.
        var battleLog = new BattleLogView();
        screen.IconButton("Open log", Icons.Book, battleLog.OnOpenLogClick, 40).At(Anchor.Left, Theme.Gap);
        LogWindow(screen, "Battle log", battleLog, battleLog.OnCloseLogClick).Add(battleLog);

        // Unlike the battle log, this view sits on the screen itself and holds its window as
        // content, so it is not on the object that starts inactive.
        var errors = screen.Add<ExceptionLogView>();
        errors._content = LogWindow(screen, "Errors", errors, errors.OnCloseLogClick);
    }

    private static SceneObject LogWindow<TRow>(SceneObject screen, string title, LogView<TRow> view, Action close) where TRow : LogMessageView, new()
    {
        var root = screen.Box(title).Inactive();
        var window = root.Window(title, 1040);
        window.CloseButton(close);
        view._container = window.Well("List").Sized(0, 500).Scroll("Rows", padding: 12).Content.Transform;
        // Passes the row builder as the template, so that rows carry the view type that this log
        // expects.
        view._messagePrefab = new(LogRow<TRow>);
        return root;
    }

    private static SceneObject LogRow<TRow>() where TRow : LogMessageView, new()
    {
        var row = new SceneObject("Row").Add<Frame>().SceneObject.AsColumn(0);
        row.Add(new TRow
        {
            _timeText = row.Text(size: Theme.SmallestText, color: Theme.Gold, align: Anchor.Left),
            _messageText = row.Text(size: Theme.SmallText, align: Anchor.Left),
        });
        return row;
    }
}
