namespace Morvane.Engine.Widgets;

/// <summary>Looks at the widgets as a player would, for tests and tools.</summary>
public static class WidgetProbe
{
    private const float FaintestSeen = 0.05f;

    /// <summary>The frames that can be seen now, back to front.</summary>
    public static Frame[] Visible()
    {
        WidgetLayout.Update(onlyTouchable: false);
        return [.. WidgetLayout.Nodes.ToArray().Select(node => node.Frame).Where(IsVisible)];
    }

    public static Label[] VisibleLabels() =>
        [.. Visible().Select(frame => frame.Find<Label>()).OfType<Label>().Where(label => label is { Enabled: true, Text.Length: > 0 })];

    /// <summary>The visible labels whose text spills out of their frame, or that hang over the edge of a screen root.</summary>
    public static IEnumerable<Label> CutOffLabels() => VisibleLabels().Where(label => label.Overflows || HangsOverTheEdge(label.Frame));

    /// <summary>
    /// Pairs of visible labels whose letters lie on each other, the one behind first, unless a picture drawn over the one behind hides
    /// the place where they meet.
    /// </summary>
    public static IEnumerable<(Label Behind, Label Front)> OverlappingLabels()
    {
        var frames = Visible();
        var labels = new List<(int Order, Label Label, Rect Letters)>();
        for (var i = 0; i < frames.Length; i++)
        {
            if (frames[i].Find<Label>() is { Enabled: true, Text.Length: > 0 } label && label.TextRect.Intersect(frames[i].Placement.Clip) is { IsEmpty: false } letters)
                labels.Add((i, label, letters));
        }

        for (var back = 0; back < labels.Count; back++)
        {
            for (var front = back + 1; front < labels.Count; front++)
            {
                var meeting = labels[back].Letters.Intersect(labels[front].Letters);
                if (meeting.Size.X > 1 && meeting.Size.Y > 1 && !IsHidden(frames, labels[back].Order, meeting))
                    yield return (labels[back].Label, labels[front].Label);
            }
        }
    }

    /// <summary>
    /// Visible labels whose letters a picture of another screen root, drawn over them, covers in part: one piece of the interface run into
    /// another. One that covers them whole, or the whole screen, stands in front of them as a window does. Of the labels in the world, those
    /// that keep clear of the screen's edges count, and run under the interface where a button or panel covers them: they lie under its
    /// shades by design.
    /// </summary>
    public static IEnumerable<(Label Label, Frame Cover)> CoveredLabels()
    {
        var frames = Visible();
        var screen = new Rect(Vector2.Zero, Machine.ScreenSize);
        for (var i = 0; i < frames.Length; i++)
        {
            var root = frames[i].SceneObject.FindInParents<WidgetRoot>();
            if (root is null or WorldRoot { KeepsClearOf: null } || frames[i].Find<Label>() is not { Enabled: true, Text.Length: > 0 } label)
                continue;

            var (letters, cover) = (label.TextRect.Intersect(frames[i].Placement.Clip), (Frame?)null);
            for (var j = i + 1; j < frames.Length && !letters.IsEmpty; j++)
            {
                var shown = frames[j].ScreenRect.Intersect(frames[j].Placement.Clip);
                if (!IsOpaque(frames[j]) || frames[j].SceneObject.FindInParents<WidgetRoot>() is not ScreenRoot front || front == root
                    || root is WorldRoot && !IsSolid(frames[j]))
                    continue;

                if (shown.Grown(1).Intersect(screen) == screen)
                    (letters, cover) = (default, null);
                else if (shown.Intersect(letters) is { Size: { X: > 1, Y: > 1 } } covered && covered != letters)
                    cover ??= frames[j];
            }

            if (cover is not null)
                yield return (label, cover);
        }
    }

    /// <summary>
    /// The labels in the world that keep clear of the screen's edges and are hidden now, though their letters, with the pictures that
    /// they are drawn on, would stand where they are, whole in the free part of the screen and under no button or panel. The first label
    /// of a root is its title, and one hidden with a title that had to be is hidden with need.
    /// </summary>
    public static IEnumerable<Label> NeedlesslyHiddenLabels()
    {
        var wouldShow = new List<(Label Label, bool IsClear)>();
        var titlesHidden = new HashSet<WorldRoot>();
        var titled = new HashSet<WorldRoot>();
        WidgetLayout.KeepsClear = false;
        try
        {
            foreach (var frame in Visible())
            {
                if (frame.SceneObject.FindInParents<WidgetRoot>() is not WorldRoot { KeepsClearOf: { } clear } root
                    || frame.Find<Label>() is not { Enabled: true, Text.Length: > 0 } label)
                    continue;

                var drawn = DrawnUnder(label, root);
                var isClear = WorldRoot.FreePart(clear).Encloses(drawn) && !RunsUnder(drawn);
                if (titled.Add(root) && !isClear)
                    titlesHidden.Add(root);
                else if (!titlesHidden.Contains(root))
                    wouldShow.Add((label, isClear));
            }
        }
        finally
        {
            WidgetLayout.KeepsClear = true;
        }

        var shown = VisibleLabels().ToHashSet();
        foreach (var (label, isClear) in wouldShow)
        {
            if (isClear && !shown.Contains(label))
                yield return label;
        }
    }

    /// <summary>The visible buttons and panels on a screen root that stand partly off the screen.</summary>
    public static IEnumerable<Frame> OffScreenWidgets() => Visible().Where(frame => IsSolid(frame) && HangsOverTheEdge(frame));

    /// <summary>The visible frames of that name, front to back. "Settings/Close" is a "Close" anywhere inside a "Settings".</summary>
    public static IEnumerable<Frame> Named(string name) => Visible().Reverse().Where(frame => HasPath(frame.SceneObject, name.Split('/')));

    /// <summary>The middle of what can be seen of a frame.</summary>
    public static Vector2 PixelOf(Frame frame) => frame.ScreenRect.Intersect(frame.Placement.Clip).Center;

    /// <summary>The frame that a press at a pixel would land on.</summary>
    public static Frame? At(Vector2 pixel) => WidgetLayout.HitAt(pixel);

    /// <summary>A press in its middle would land on it, on something in it, or on the button that it is a part of.</summary>
    public static bool IsReachable(Frame frame) =>
        At(PixelOf(frame)) is { } hit
        && (IsWithin(hit, frame) || WidgetPress.Receiver(hit) is { } button && button == WidgetPress.Receiver(frame));

    private static bool IsVisible(Frame frame) =>
        frame.Placement.Tint.A >= FaintestSeen && !frame.ScreenRect.Intersect(frame.Placement.Clip).IsEmpty;

    private static bool HangsOverTheEdge(Frame frame)
    {
        var screen = new Rect(Vector2.Zero, Machine.ScreenSize);
        var isLoose = frame.Placement.Clip == screen && frame.SceneObject.FindInParents<WidgetRoot>() is ScreenRoot;
        return isLoose && frame.ScreenRect.Intersect(screen.Grown(1)) != frame.ScreenRect;
    }

    // Its letters with their outline, and every picture that it lies on inside its root.
    private static Rect DrawnUnder(Label label, WorldRoot root)
    {
        var drawn = label.TextRect.Grown(label.OutlineWidth * label.Frame.Placement.ToScreen.M11);
        for (var frame = label.Frame; frame is not null; frame = frame.Parent)
        {
            if (frame.Find<Image>() is { Enabled: true } image && image.Color.A * frame.Placement.Tint.A >= FaintestSeen)
                drawn = drawn.Union(frame.ScreenRect);
            if (frame.SceneObject == root.SceneObject)
                break;
        }

        return drawn;
    }

    private static bool RunsUnder(Rect drawn)
    {
        foreach (var solid in WidgetLayout.Solids)
        {
            if (!solid.Intersect(drawn).IsEmpty)
                return true;
        }

        return false;
    }

    // By a picture drawn after it, that is not one of its own backgrounds.
    private static bool IsHidden(Frame[] frames, int behind, Rect place)
    {
        for (var i = behind + 1; i < frames.Length; i++)
        {
            var frame = frames[i];
            var shown = frame.ScreenRect.Intersect(frame.Placement.Clip);
            if (IsOpaque(frame) && !IsWithin(frames[behind], frame) && shown.Intersect(place) == place)
                return true;
        }

        return false;
    }

    // A button, or a panel that takes the pointer.
    private static bool IsSolid(Frame frame) => frame.Find<Pressable>() is not null || frame.TakesPointer && frame.Find<Image>() is not null;

    private static bool IsOpaque(Frame frame) => frame.Find<Image>() is { } image && image.Color.A * frame.Placement.Tint.A >= 0.5f;

    private static bool IsWithin(Frame? frame, Frame outer) => frame is not null && (frame == outer || IsWithin(frame.Parent, outer));

    private static bool HasPath(SceneObject sceneObject, string[] names)
    {
        if (sceneObject.Name != names[^1])
            return false;

        var left = names.Length - 1;
        for (var above = sceneObject.Parent; above is not null && left > 0; above = above.Parent)
            left -= above.Name == names[left - 1] ? 1 : 0;
        return left == 0;
    }
}
