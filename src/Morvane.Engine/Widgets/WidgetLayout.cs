using System.Runtime.InteropServices;

namespace Morvane.Engine.Widgets;

/// <summary>Works out where every shown frame is. It needs no renderer.</summary>
internal static class WidgetLayout
{
    private static readonly List<Node> PlacedNodes = [];
    private static readonly List<Widget> PlacedWidgets = [];
    private static readonly List<Rect> SolidRects = [];
    private static readonly List<(int Start, int End, Rect Drawn)> Pieces = [];

    static WidgetLayout() => RunState.OnReset(() =>
    {
        KeepsClear = true;
        Clear();
        SolidRects.Clear();
    });

    /// <summary>Back to front, as of the last layout.</summary>
    public static ReadOnlySpan<Node> Nodes => CollectionsMarshal.AsSpan(PlacedNodes);

    /// <summary>Where the buttons and panels of the screen roots stood at the last layout, but for any that fills the screen.</summary>
    public static ReadOnlySpan<Rect> Solids => CollectionsMarshal.AsSpan(SolidRects);

    /// <summary>Off, the widgets in the world stand where their places are and under anything, as a check that looks for needless hiding wants.</summary>
    public static bool KeepsClear { get; set; } = true;

    /// <summary>Lays out all but what is only there to be seen in the world.</summary>
    public static void Update() => Update(onlyTouchable: true);

    public static void Update(bool onlyTouchable)
    {
        Clear();
        foreach (var root in WorldRoot.FarToNear(onlyTouchable))
            LayOut(root);
        var firstOnScreen = PlacedNodes.Count;
        foreach (var root in ScreenRoot.BackToFront)
            LayOut(root);
        FindSolids(firstOnScreen);
    }

    /// <summary>The frontmost frame that takes the pointer at a pixel.</summary>
    public static Frame? HitAt(Vector2 pixel)
    {
        for (var i = PlacedNodes.Count - 1; i >= 0; i--)
        {
            var node = PlacedNodes[i];
            if (node is { TakesPointer: true, Frame: { Placement.IgnoresPointer: false, SceneObject.IsActiveInTree: true } frame }
                && frame.Placement.Covers(pixel))
                return frame;
        }

        return null;
    }

    // What a player sees as a solid piece of the interface: something seen that takes the pointer.
    private static void FindSolids(int firstOnScreen)
    {
        SolidRects.Clear();
        var screen = new Rect(Vector2.Zero, Machine.ScreenSize);
        foreach (var node in Nodes[firstOnScreen..])
        {
            var placement = node.Frame.Placement;
            var shown = placement.ScreenRect.Intersect(placement.Clip);
            if (node.TakesPointer && !shown.IsEmpty && shown.Grown(1).Intersect(screen) != screen
                && node.Frame.Find<Image>() is { Enabled: true } image && image.Color.A * placement.Tint.A >= 0.5f)
                SolidRects.Add(shown);
        }
    }

    private static void Clear()
    {
        PlacedNodes.Clear();
        PlacedWidgets.Clear();
    }

    private static void LayOut(WidgetRoot root)
    {
        if (!root.TryGetGround(out var ground))
            return;

        var (firstNode, firstWidget) = (PlacedNodes.Count, PlacedWidgets.Count);
        Collect(root.SceneObject, parent: null);

        var widgets = CollectionsMarshal.AsSpan(PlacedWidgets)[firstWidget..];
        for (var axis = 0; axis < 2; axis++)
        {
            for (var i = widgets.Length - 1; i >= 0; i--)
                widgets[i].Measure(axis);
            foreach (var widget in widgets)
                widget.Arrange(axis);
        }

        foreach (var node in Nodes[firstNode..])
            Place(node, ground, isInWorld: root is WorldRoot);
        if (root is WorldRoot { KeepsClearOf: { } clear } && KeepsClear)
            KeepClear(firstNode, ground, WorldRoot.FreePart(clear));
    }

    // Slides what a root in the world draws into the free part across, and takes out each piece that would still be cut or run under.
    private static void KeepClear(int firstNode, Placement ground, Rect free)
    {
        FindPieces(firstNode);
        var drawn = default(Rect);
        foreach (var piece in Pieces)
            drawn = drawn.Union(piece.Drawn);
        if (drawn.IsEmpty)
            return;

        var slide = drawn.Size.X > free.Size.X ? 0 : MathF.Max(free.Min.X - drawn.Min.X, 0) + MathF.Min(free.Max.X - drawn.Max.X, 0);
        if (slide != 0)
        {
            ground.ToScreen.M31 += slide;
            foreach (var node in Nodes[firstNode..])
                Place(node, ground, isInWorld: true);
            for (var i = 0; i < Pieces.Count; i++)
                Pieces[i] = Pieces[i] with { Drawn = Pieces[i].Drawn.IsEmpty ? default : new(Pieces[i].Drawn.Min + new Vector2(slide, 0), Pieces[i].Drawn.Max + new Vector2(slide, 0)) };
        }

        var title = -1;
        for (var i = 0; i < Pieces.Count && title < 0; i++)
            title = Pieces[i].Drawn.IsEmpty ? -1 : i;
        for (var i = Pieces.Count - 1; i >= 0; i--)
        {
            var (start, end, piece) = Pieces[i];
            if (piece.IsEmpty || free.Encloses(piece) && !RunsUnderTheScreen(piece))
                continue;

            if (i == title)
                (start, end) = (firstNode, PlacedNodes.Count);
            PlacedNodes.RemoveRange(start, end - start);
            if (i == title)
                return;
        }
    }

    // The frames just inside the root, each with all inside it, or the whole root where it draws itself.
    private static void FindPieces(int firstNode)
    {
        Pieces.Clear();
        var nodes = Nodes;
        var root = nodes[firstNode].Frame;
        if (!Drawn(nodes[firstNode]).IsEmpty)
        {
            var whole = default(Rect);
            for (var i = firstNode; i < nodes.Length; i++)
                whole = whole.Union(Drawn(nodes[i]));
            Pieces.Add((firstNode, nodes.Length, whole));
            return;
        }

        for (var i = firstNode + 1; i < nodes.Length; i++)
        {
            if (nodes[i].Parent == root)
                Pieces.Add((i, i + 1, Drawn(nodes[i])));
            else
                Pieces[^1] = Pieces[^1] with { End = i + 1, Drawn = Pieces[^1].Drawn.Union(Drawn(nodes[i])) };
        }
    }

    // Where its letters, with their outline, or its picture come, on the screen or off it.
    private static Rect Drawn(in Node node)
    {
        ref readonly var placement = ref node.Frame.Placement;
        var drawn = default(Rect);
        foreach (var widget in node.Widgets)
        {
            if (widget is Label { Text.Length: > 0 } label)
                drawn = drawn.Union(label.TextRect.Grown(label.OutlineWidth * placement.ToScreen.M11));
            else if (widget is Image image && image.Color.A * placement.Tint.A > 0)
                drawn = drawn.Union(placement.ScreenRect);
        }

        return drawn;
    }

    // As the screen stood at the last layout: a window that opens pops in over a few frames, so the one frame it is late goes unseen.
    private static bool RunsUnderTheScreen(Rect place)
    {
        foreach (var solid in Solids)
        {
            if (!solid.Intersect(place).IsEmpty)
                return true;
        }

        return false;
    }

    private static void Collect(SceneObject sceneObject, Frame? parent)
    {
        if (parent is not null && sceneObject.Find<WidgetRoot>() is not null)
            return;

        if (sceneObject.Find<Frame>() is { } frame)
        {
            var (firstWidget, takesPointer) = (PlacedWidgets.Count, frame.TakesPointer);
            var components = sceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (!components[i].Enabled)
                    continue;

                takesPointer |= components[i] is IPointerHandler;
                if (components[i] is Widget widget)
                    PlacedWidgets.Add(widget);
            }

            PlacedNodes.Add(new(frame, parent, firstWidget..PlacedWidgets.Count, takesPointer));
            parent = frame;
        }

        var children = sceneObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsActive)
                Collect(children[i].SceneObject, parent);
        }
    }

    private static void Place(Node node, in Placement ground, bool isInWorld)
    {
        var (frame, transform) = (node.Frame, node.Frame.Transform);
        ref var placement = ref frame.Placement;
        placement = node.Parent?.Placement ?? ground;
        if (node.Parent is { Clips: true })
            placement.Clip = placement.Clip.Intersect(placement.ScreenRect);

        var anchors = new Rect(placement.Area.At(frame.AnchorMin), placement.Area.At(frame.AnchorMax));
        var size = anchors.Size + frame.SizeDelta;
        var local = Matrix3x2.CreateTranslation(anchors.At(frame.Pivot) + frame.Offset);

        // The transform of a root in the world says where it is in the world.
        if (node.Parent is not null || !isInWorld)
        {
            local.Translation += transform.LocalPosition.AsVector2();
            if (transform.LocalRotation is { Z: not 0 } turn)
                local = Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W)) * local;
            if (transform.LocalScale.AsVector2() is var scale && scale != Vector2.One)
            {
                local = Matrix3x2.CreateScale(scale) * local;
                placement.Density *= Placement.Step(MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), 1);
            }
        }

        placement.Area = new(-frame.Pivot * size, (Vector2.One - frame.Pivot) * size);
        placement.Reach = 0;
        placement.ToScreen = local * placement.ToScreen;
        foreach (var widget in node.Widgets)
            widget.Restyle(ref placement);
    }

    internal readonly record struct Node(Frame Frame, Frame? Parent, Range WidgetRange, bool TakesPointer)
    {
        public ReadOnlySpan<Widget> Widgets => CollectionsMarshal.AsSpan(PlacedWidgets)[WidgetRange];
    }
}
