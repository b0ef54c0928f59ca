namespace Morvane.Content.Interface;

/// <summary>Places a widget and hands it back. Offsets are interface units, with y up.</summary>
public static class Placing
{
    extension(SceneObject widget)
    {
        public Frame Frame => widget.Get<Frame>();

        /// <summary>Pins it to one of its parent's <see cref="Anchor"/> places, keeping its size.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Frame.Place(anchor, new(x, y), Vector2.Max(widget.Frame.SizeDelta, Vector2.Zero));
            return widget;
        }

        public SceneObject At(Vector2 anchor, float x, float y, float width, float height) => widget.At(anchor, x, y).Sized(width, height);

        /// <summary>In a row or a column, 0 across the line fills its breadth.</summary>
        public SceneObject Sized(float width, float height)
        {
            var frame = widget.Frame;
            if (frame.AnchorMin != frame.AnchorMax)
                frame.Place(Anchor.Center, default, default);
            frame.SizeDelta = new(width, height);

            // A size that is given holds over one that would be measured.
            if (widget.Find<Label>() is { } label)
                (label.FitsWidth, label.FitsHeight) = (label.FitsWidth && width == 0, label.FitsHeight && height == 0);
            if (widget.Find<LayoutGroup>() is { } group)
                (group.FitsWidth, group.FitsHeight) = (group.FitsWidth && width == 0, group.FitsHeight && height == 0);
            return widget;
        }

        /// <summary>Fills its parent, but for the margins.</summary>
        public SceneObject Stretched(Insets margins = default)
        {
            widget.Sized(1, 1).Frame.Stretch(margins);
            return widget;
        }

        /// <summary>Runs the whole width of its parent, at <see cref="Anchor.Top"/>, the centre or the bottom.</summary>
        public SceneObject Across(Vector2 anchor, float y, float height, float margin = 0)
        {
            var frame = widget.At(anchor, 0, y, -2 * margin, height).Frame;
            (frame.AnchorMin, frame.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            return widget;
        }

        /// <summary>Takes the room that its row or column has to spare.</summary>
        public SceneObject Growing(float share = 1)
        {
            widget.Frame.Grow = share;
            if (widget.Parent?.Find<RowLayout>() is not null && widget.Find<Label>() is { } label)
                label.FitsWidth = false;
            return widget;
        }

        /// <summary>Stays out of its parent's row or column.</summary>
        public SceneObject Floating()
        {
            widget.Frame.IgnoresLayout = true;
            return widget;
        }
    }

    extension<T>(T widget) where T : Component
    {
        public T At(Vector2 anchor, float x = 0, float y = 0) => Keep(widget, widget.SceneObject.At(anchor, x, y));

        public T At(Vector2 anchor, float x, float y, float width, float height) => Keep(widget, widget.SceneObject.At(anchor, x, y, width, height));

        public T Sized(float width, float height) => Keep(widget, widget.SceneObject.Sized(width, height));

        public T Stretched(Insets margins = default) => Keep(widget, widget.SceneObject.Stretched(margins));

        public T Across(Vector2 anchor, float y, float height, float margin = 0) => Keep(widget, widget.SceneObject.Across(anchor, y, height, margin));

        public T Growing(float share = 1) => Keep(widget, widget.SceneObject.Growing(share));

        public T Floating() => Keep(widget, widget.SceneObject.Floating());

        public T Hidden() => Keep(widget, widget.SceneObject.Inactive());

        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }
    }

    private static T Keep<T>(T widget, SceneObject _) => widget;
}
