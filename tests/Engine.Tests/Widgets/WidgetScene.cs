/*
 * Extension methods that add a child with its component and hand back the new object, so that
 * calls can be chained and boxes nested. Start comes first, as it sets up the host and the root
 * the others build on.
 */
namespace Morvane.Tests;

/// <summary>Builds widgets by hand.</summary>
internal static class WidgetScene
{
    public static SceneObject Screen(this SceneObject parent, int sortOrder = 0) =>
        parent.Child("Screen").Add(new ScreenRoot { SortOrder = sortOrder }).SceneObject;

    /// <summary>Placed from its parent's lower left corner.</summary>
    public static SceneObject Box(this SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.Child(name).Add(new Frame().Place(Anchor.BottomLeft, new(x, y), new(width, height))).SceneObject;

    /// <summary>
    /// Needs no pointer set-up of its own: the button reports the widget's name to the list when
    /// clicked.
    /// </summary>
    public static Button Counting(this SceneObject widget, List<string> clicks)
    {
        var button = widget.Add<Button>();
        button.Clicked += () => clicks.Add(widget.Name);
        return button;
    }

    /// <summary>A run of one empty screen root.</summary>
    public static TestHost Start(out SceneObject screen)
    {
        var host = TestHost.OfScene(_ => { });
        screen = SceneObject.Create("Scene").Screen();
        // The caller owns the host and must dispose it.
        return host;
    }
}
