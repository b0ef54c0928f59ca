namespace Morvane.Engine.Widgets;

/// <summary>
/// A widget's rectangle, in interface units with y up, anchored to shares of its parent's. The object's local position, scale and turn
/// about z act on top of that, about the pivot, so that animations move widgets without disturbing their layout.
/// </summary>
public sealed class Frame : Component
{
    private Transform? _knownParent;
    private Frame? _parent;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Of the pivot, from its place between the anchors.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How much larger the frame is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => AnchoredSize + SizeDelta;
        set => SizeDelta = value - AnchoredSize;
    }

    /// <summary>Keeps the pointer from whatever lies behind. A frame with a pointer handler does so anyway.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Cuts off what its children draw outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>In a row or a column: its share of the room that the others leave. At 0 it keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>Stays where its anchors put it, even in a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>In pixels, as of the last layout.</summary>
    public Rect ScreenRect => Placement.ScreenRect;

    internal Placement Placement;

    internal Frame? Parent
    {
        get
        {
            if (_knownParent != Transform.Parent || _parent is null)
            {
                _knownParent = Transform.Parent;
                _parent = Find<WidgetRoot>() is null ? SceneObject.Parent?.FindInParents<Frame>() : null;
            }

            return _parent;
        }
    }

    private Vector2 AnchoredSize => AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * (Parent?.Size ?? ScreenRoot.Size);

    /// <summary>Pins the frame's own <paramref name="anchor"/> point to the same point of its parent.</summary>
    public Frame Place(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (AnchorMin, AnchorMax, Pivot, Offset, SizeDelta) = (anchor, anchor, anchor, offset, size);
        return this;
    }

    /// <summary>Fills the parent but for the margins.</summary>
    public Frame Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        (Offset, SizeDelta) = ((margins.LowerLeft - margins.UpperRight) / 2, -margins.Total);
        return this;
    }

    /// <summary>Where a pixel lies in the frame: 0 to 1 from its lower left to its upper right corner.</summary>
    public Vector2 ShareAt(Vector2 pixel) => Placement.Area.ShareOf(Placement.ToLocal(pixel));

    /// <summary>Gives the frame a length of its own on one axis, about its pivot, in place of any stretch.</summary>
    internal void SetLength(int axis, float length)
    {
        var anchor = float.Lerp(AnchorMin[axis], AnchorMax[axis], Pivot[axis]);
        (AnchorMin, AnchorMax) = (AnchorMin.WithElement(axis, anchor), AnchorMax.WithElement(axis, anchor));
        SizeDelta = SizeDelta.WithElement(axis, length);
    }

    /// <summary>Sets where the frame begins and how long it is on one axis, from the parent's lower left corner.</summary>
    internal void SetSpan(int axis, float start, float length)
    {
        (AnchorMin, AnchorMax) = (AnchorMin.WithElement(axis, 0), AnchorMax.WithElement(axis, 0));
        (SizeDelta, Offset) = (SizeDelta.WithElement(axis, length), Offset.WithElement(axis, start + length * Pivot[axis]));
    }
}
