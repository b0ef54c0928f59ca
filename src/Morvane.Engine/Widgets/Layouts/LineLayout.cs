/*
 * Measures and places children along lineAxis, and side by side with the line on the other axis.
 * Along the line, children that Grow share the room the others leave. A row that is too full is
 * squeezed first, and only then measured for placing, because squeezing changes the widths that
 * LengthOf reads.
 */
namespace Morvane.Engine.Widgets;

/// <summary>Puts its children one after another. A child with no size across the line, or a stretched one, fills the line's breadth.</summary>
public abstract class LineLayout(int lineAxis) : LayoutGroup
{
    private protected override float LengthOf(ReadOnlySpan<Frame> children, int axis)
    {
        var (sum, longest) = (Spacing * Math.Max(children.Length - 1, 0), 0f);
        foreach (var child in children)
            (sum, longest) = (sum + (child.Grow > 0 ? 0 : OwnLength(child, axis)), MathF.Max(longest, OwnLength(child, axis)));
        return axis == lineAxis ? sum : longest;
    }

    private protected override void Arrange(ReadOnlySpan<Frame> children, int axis, float room)
    {
        if (axis != lineAxis)
        {
            foreach (var child in children)
                ArrangeAcross(child, axis, room);
            return;
        }

        if (axis == 0)
            Squeeze(children, LengthOf(children, axis) - room);

        var (needed, shares, along) = (LengthOf(children, axis), 0f, 0f);
        foreach (var child in children)
            shares += child.Grow;
        foreach (var child in children)
        {
            // With 300 of room and 100 needed, children with Grow 1 and 3 get 50 and 150. A line
            // without spare room gives them 0.
            var length = child.Grow > 0 ? MathF.Max(room - needed, 0) * child.Grow / shares : OwnLength(child, axis);
            // Growing children use up the spare room, so the block is then the whole room and
            // Alignment has nothing to shift.
            Put(child, axis, along, length, shares > 0 ? room : needed, room);
            along += length + Spacing;
        }
    }

    private static float OwnLength(Frame child, int axis) => child.AnchorMin[axis] == child.AnchorMax[axis] ? child.SizeDelta[axis] : 0;

    /// <summary>In a row that is too full, the texts that may shrink give up the excess.</summary>
    private static void Squeeze(ReadOnlySpan<Frame> children, float excess)
    {
        if (excess < 1)
            return;

        var pliable = 0f;
        foreach (var child in children)
            pliable += IsPliable(child) ? OwnLength(child, 0) : 0;
        foreach (var child in children)
        {
            // All pliable texts shrink by one factor: 200 of text with 50 too much gives 0.75. If
            // they could not absorb the whole excess, none shrinks.
            if (pliable > excess && IsPliable(child))
                child.SetLength(0, OwnLength(child, 0) * (1 - excess / pliable));
        }

        static bool IsPliable(Frame child) => child.Find<Label>() is { FitsWidth: true, MinFontSize: > 0 };
    }

    private void ArrangeAcross(Frame child, int axis, float room)
    {
        if (OwnLength(child, axis) is var length and > 0)
        {
            Put(child, axis, 0, length, length, room);
            return;
        }

        // Left stretched, so that it is still known for one at the next layout.
        (child.AnchorMin, child.AnchorMax) = (child.AnchorMin.WithElement(axis, 0), child.AnchorMax.WithElement(axis, 1));
        child.SizeDelta = child.SizeDelta.WithElement(axis, -Padding.Total[axis]);
        // With a pivot of 0.5 and padding of 10 before and 30 after, this is 10 - 20 = -10, which
        // keeps both margins.
        child.Offset = child.Offset.WithElement(axis, Padding.LowerLeft[axis] - Padding.Total[axis] * child.Pivot[axis]);
    }
}
