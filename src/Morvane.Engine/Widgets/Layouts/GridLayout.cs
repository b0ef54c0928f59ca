/*
 * Counts columns and rows from the number of children, and gives each child CellSize whatever its
 * own size.
 */
namespace Morvane.Engine.Widgets;

/// <summary>Puts its children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; }

    public int Columns { get; set; } = 1;

    private protected override float LengthOf(ReadOnlySpan<Frame> children, int axis)
    {
        // Rows round up: 7 children in 3 columns take (7 + 2) / 3 = 3. Columns must be at least 1,
        // as it divides.
        var cells = axis == 0 ? Math.Min(children.Length, Columns) : (children.Length + Columns - 1) / Columns;
        return MathF.Max(cells * (CellSize[axis] + Spacing) - Spacing, 0);
    }

    private protected override void Arrange(ReadOnlySpan<Frame> children, int axis, float room)
    {
        var (length, block) = (CellSize[axis], LengthOf(children, axis));
        for (var i = 0; i < children.Length; i++)
            Put(children[i], axis, (axis == 0 ? i % Columns : i / Columns) * (length + Spacing), length, block, room);
    }
}
