/*
 * Builds vector outlines and combines them into new ones, for Pen to paint and Atlas to draw
 * glyphs with. Shapes start from SVG path data, text or one of the factories, most of which go
 * through Build. The operators pass through Combine, and moves, turns, scalings and flips through
 * Transformed. Each step yields a new Figure and leaves its operands as they were, so a figure can
 * be reused in several expressions.
 */
using SkiaSharp;

namespace Morvane.Engine.Pictures;

/// <summary>An outline to fill or stroke, with y down. A string of SVG path data is one. Angles are degrees, clockwise.</summary>
public sealed class Figure(SKPath path)
{
    public SKPath Path => path;

    /// <summary>
    /// Follows the outline itself, without the width of a stroke. Ink gradients are laid over this
    /// box, so its Min is the top left and a change here shifts their colours.
    /// </summary>
    public Rect Bounds => path.TightBounds is var box ? new(box.Left, box.Top, box.Width, box.Height) : default;

    /// <summary>
    /// Parsing gives null for malformed data, which becomes an exception here instead of a null
    /// path that fails later in drawing.
    /// </summary>
    public static implicit operator Figure(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not a path: {pathData}"));

    public static Figure operator +(Figure left, Figure right) => left.Combine(right, SKPathOp.Union);

    public static Figure operator -(Figure left, Figure right) => left.Combine(right, SKPathOp.Difference);

    public static Figure operator &(Figure left, Figure right) => left.Combine(right, SKPathOp.Intersect);

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(builder => builder.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY), SKPathDirection.Clockwise));

    public static Figure Box(float x, float y, float width, float height, float radius = 0) =>
        Build(builder => builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius, SKPathDirection.Clockwise));

    /// <summary>A box with its corners cut off.</summary>
    public static Figure Chamfered(float x, float y, float width, float height, float cut)
    {
        // The corners run clockwise from the top edge. A cut above half the shorter side makes
        // edges cross.
        var (right, bottom) = (x + width, y + height);
        return Polygon([
            new(x + cut, y), new(right - cut, y), new(right, y + cut), new(right, bottom - cut),
            new(right - cut, bottom), new(x + cut, bottom), new(x, bottom - cut), new(x, y + cut),
        ]);
    }

    /// <summary>An open arc. Angle 0 points up.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float sweep) =>
        Build(builder => builder.AddArc(new(x - radius, y - radius, x + radius, y + radius), from - 90, sweep));

    public static Figure Polygon(IEnumerable<Vector2> corners) =>
        Build(builder => builder.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray(), true));

    /// <summary>With its first point straight up.</summary>
    public static Figure Star(float x, float y, int points, float outer, float inner) => Polygon(Enumerable.Range(0, points * 2).Select(i =>
    {
        // Outer and inner corners alternate in half steps: with 5 points, i = 0 lies straight up
        // at the outer radius and i = 1 at 36 degrees on the inner one.
        var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
        return new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
    }));

    /// <summary>Bold letters, centred on <paramref name="x"/> and standing on <paramref name="baseline"/>.</summary>
    public static Figure Text(string text, float x, float baseline, float size)
    {
        using var font = Typeface.Bold.At(size);
        return new(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, baseline)));
    }

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Figure Turned(float degrees, float aboutX, float aboutY) => Transformed(SKMatrix.CreateRotationDegrees(degrees, aboutX, aboutY));

    public Figure Scaled(float factor, float aboutX, float aboutY) => Transformed(SKMatrix.CreateScale(factor, factor, aboutX, aboutY));

    /// <summary>
    /// Scaling x by -1 about the pivot maps x to 2 * aboutX - x: with aboutX 50, 30 lands on 70.
    /// </summary>
    public Figure Flipped(float aboutX) => Transformed(SKMatrix.CreateScale(-1, 1, aboutX, 0));

    /// <summary>This together with its mirror image.</summary>
    public Figure Mirrored(float aboutX) => this + Flipped(aboutX);

    /// <summary>So many copies, evenly around a point.</summary>
    public Figure Around(int count, float x, float y) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turned(360f * i / count, x, y));

    /// <summary>The area that a stroke along this would cover.</summary>
    public Figure Thick(float width)
    {
        // Shares its paint with Pen.Stroke, so ends and joins are round here too.
        using var paint = Pen.StrokePaint(width);
        return new(paint.GetFillPath(path, 8));
    }

    private static Figure Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }

    /// <summary>
    /// When Skia cannot compute the result, the left operand's path is kept, whichever the
    /// operation.
    /// </summary>
    private Figure Combine(Figure other, SKPathOp operation) => new(path.Op(other.Path, operation) ?? path);

    private Figure Transformed(SKMatrix matrix) => Build(builder =>
    {
        // A new builder has its own default fill rule; without this copy, holes in an even-odd
        // path could fill in once it is moved or turned.
        builder.FillType = path.FillType;
        builder.AddPath(path, in matrix, SKPathAddMode.Append);
    });
}
