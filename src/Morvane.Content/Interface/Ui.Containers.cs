namespace Morvane.Content.Interface;

/// <summary>Builds the game's widgets. Each builder adds a child to its parent, to be placed with <see cref="Placing"/>.</summary>
public static partial class Ui
{
    private const float UsualDarkness = 0.85f;

    /// <summary>How far a window's title ribbon stands above its top.</summary>
    public const float RibbonRise = 28;

    private static AnimationGraph PopIn => field ??= AnimationGraph.Of(new AnimationClip(0.28f).Scale("", (0, 0.9f), (0.17f, 1.015f), (0.28f, 1)));

    /// <summary>A dormant root over the whole screen, for a template.</summary>
    public static SceneObject Root(string name, int sortOrder)
    {
        var root = new SceneObject(name);
        root.Add(new Frame().Stretch());
        root.Add(new ScreenRoot { SortOrder = sortOrder });
        return root;
    }

    extension(SceneObject parent)
    {
        /// <summary>A root over the whole screen, in a scene.</summary>
        public SceneObject Screen(string name, int sortOrder = SortOrders.Scene) => parent.Attach(Root(name, sortOrder));

        /// <summary>Makes this itself fade in each time it is shown.</summary>
        public SceneObject Fading()
        {
            parent.Add<AlphaGroup>();
            return parent.Add<WindowAlphaGroup>().SceneObject;
        }

        /// <summary>An empty frame that fills its parent until it is placed.</summary>
        public SceneObject Box(string name) => Node(parent, name).Stretched();

        /// <summary>Fills its parent with a sprite and keeps the pointer from what is behind.</summary>
        public SceneObject Surface(string name, Sprite sprite)
        {
            var surface = parent.Picture(sprite).Named(name);
            surface.Frame.TakesPointer = true;
            return surface.SceneObject;
        }

        public SceneObject Panel(string name) => parent.Surface(name, Theme.Panel);

        public SceneObject Plate(string name) => parent.Surface(name, Theme.Plate);

        public SceneObject Card(string name) => parent.Surface(name, Theme.Card);

        public SceneObject Well(string name) => parent.Surface(name, Theme.Well);

        /// <summary>Dims all behind it and takes the pointer.</summary>
        public SceneObject Backdrop(float darkness = UsualDarkness)
        {
            var backdrop = parent.Surface("Backdrop", Theme.Vignette);
            backdrop.Get<Image>().Color = Theme.Night.WithAlpha(darkness);
            return backdrop;
        }

        /// <summary>A backdrop and a titled panel that pops up in its middle. The panel is a column as high as what is put in it.</summary>
        public SceneObject Window(string? title, float width, float darkness = UsualDarkness)
        {
            parent.Backdrop(darkness);
            var panel = parent.Panel("Window").At(Anchor.Center, 0, 0, width, 0).AsColumn(16, new(36, title is null ? 36 : 48, 36, 30));
            panel.Add(new Animator { Graph = PopIn, IsUnscaled = true });
            panel.EmitSound(InterfaceSounds.WindowOpen, Mix.Sounds);
            if (title is not null)
                panel.Ribbon(title).Floating().At(Anchor.Top, 0, RibbonRise);
            return panel;
        }

        /// <summary>A row as high as its tallest child, and as wide as its children unless it is in a column or given a width.</summary>
        public SceneObject Row(string name = "Row", float spacing = Theme.Gap, Vector2? align = null) =>
            Node(parent, name).AsRow(spacing, default, align);

        /// <summary>A column as high as its children. Give it a width, unless it is in another column or grows in a row.</summary>
        public SceneObject Column(string name = "Column", float spacing = Theme.Gap, Vector2? align = null) =>
            Node(parent, name).AsColumn(spacing, default, align);

        /// <summary>Makes this itself a row, which is measured on each side that has no size yet.</summary>
        public SceneObject AsRow(float spacing = Theme.Gap, Insets padding = default, Vector2? align = null)
        {
            var fitsWidth = IsUnsized(parent, 0) && parent.Parent?.Find<ColumnLayout>() is null;
            return Arranged(parent, new RowLayout { FitsWidth = fitsWidth }, spacing, padding, align ?? Anchor.Center);
        }

        /// <summary>Makes this itself a column, which is measured in height if it has none yet.</summary>
        public SceneObject AsColumn(float spacing = Theme.Gap, Insets padding = default, Vector2? align = null) =>
            Arranged(parent, new ColumnLayout(), spacing, padding, align ?? Anchor.Top);

        public SceneObject Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap)
        {
            var grid = new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), FitsWidth = true };
            return Arranged(Node(parent, name), grid, spacing, default, Anchor.Top);
        }

        /// <summary>Room in a row or a column: so much, or else all there is to spare.</summary>
        public SceneObject Spacer(float length = 0) => Node(parent, "Spacer").Sized(length, length).Growing(length > 0 ? 0 : 1);

        /// <summary>Fills its parent until it is placed. Put the items in its <see cref="ScrollView.Content"/>, a row or a column.</summary>
        public ScrollView Scroll(string name, bool isHorizontal = false, float spacing = Theme.Gap, Insets padding = default)
        {
            var view = parent.Box(name);
            var content = Node(view, "Content");
            if (isHorizontal)
            {
                content.Add(new RowLayout { Spacing = spacing, Padding = padding, FitsWidth = true });
                return view.Add(new ScrollView { Content = content.Frame.Stretch(), IsHorizontal = true });
            }

            content.Across(Anchor.Top, 0, 0).AsColumn(spacing, padding);
            var thumb = view.Box("Track").Picture(null, Theme.Gold.WithAlpha(0.6f)).Frame;
            (thumb.AnchorMin, thumb.Pivot, thumb.SizeDelta) = (Anchor.BottomRight, Anchor.Right, new(3, 0));
            return view.Add(new ScrollView { Content = content.Frame, Thumb = thumb });
        }
    }

    private static SceneObject Node(SceneObject parent, string name) => parent.Child(name).Add<Frame>().SceneObject;

    private static bool IsUnsized(SceneObject widget, int axis)
    {
        var frame = widget.Frame;
        var isLaidOut = widget.Parent?.Find<LineLayout>() is not null && !frame.IgnoresLayout;
        return frame.SizeDelta[axis] == 0 && (frame.AnchorMin[axis] == frame.AnchorMax[axis] || isLaidOut && frame.Grow == 0);
    }

    private static SceneObject Arranged(SceneObject widget, LayoutGroup group, float spacing, Insets padding, Vector2 align)
    {
        (group.Spacing, group.Padding, group.Alignment, group.FitsHeight) = (spacing, padding, align, IsUnsized(widget, 1));
        if (group.FitsHeight && widget.Frame.AnchorMin.Y != widget.Frame.AnchorMax.Y)
            widget.At(Anchor.Center);
        return widget.Add(group).SceneObject;
    }
}
