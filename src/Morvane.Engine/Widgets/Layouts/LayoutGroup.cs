using System.Runtime.InteropServices;

namespace Morvane.Engine.Widgets;

/// <summary>Places the frames of its active children, in their order.</summary>
public abstract class LayoutGroup : Widget
{
    private static readonly List<Frame> Members = [];

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> places.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes its frame as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes its frame as high as its children need.</summary>
    public bool FitsHeight { get; set; }

    internal sealed override void Measure(int axis)
    {
        if (axis == 0 ? FitsWidth : FitsHeight)
            Frame.SetLength(axis, LengthOf(Children(), axis) + Padding.Total[axis]);
    }

    internal sealed override void Arrange(int axis) => Arrange(Children(), axis, Frame.Size[axis] - Padding.Total[axis]);

    private protected abstract float LengthOf(ReadOnlySpan<Frame> children, int axis);

    private protected abstract void Arrange(ReadOnlySpan<Frame> children, int axis, float room);

    /// <summary>Places a child in reading order: <paramref name="along"/> counts from the left or the top of the children's block.</summary>
    private protected void Put(Frame child, int axis, float along, float length, float blockLength, float room)
    {
        var blockStart = Padding.LowerLeft[axis] + (room - blockLength) * Alignment[axis];
        child.SetSpan(axis, blockStart + (axis == 0 ? along : blockLength - along - length), length);
    }

    private ReadOnlySpan<Frame> Children()
    {
        Members.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject is { IsActive: true } child && child.Find<Frame>() is { IgnoresLayout: false, Parent: not null } frame)
                Members.Add(frame);
        }

        return CollectionsMarshal.AsSpan(Members);
    }
}
