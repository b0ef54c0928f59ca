/*
 * Paints a sprite, or a white square where there is none, into the rectangle of a Placement. Paint
 * settles colour and area, fetches the picture from the atlas and names clip and page to the list
 * before Draw adds quads. Draw crops them to Fill in a straight line, or hands a partial turn to
 * DrawSector.
 */
namespace Morvane.Engine.Widgets;

/// <summary>Shows a sprite in its frame, or a plain colour where it has none.</summary>
public sealed class Image : Widget
{
    private static readonly Sprite Plain = new(2, 2, static pen => pen.Fill(Figure.Box(-1, -1, 4, 4), Color.White)) { MaxDensity = 1 };

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Fits the sprite into the middle of the frame instead of stretching it.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool IsAdditive { get; set; }

    internal override void Paint(DrawList list, in Placement placement)
    {
        var (sprite, color, area) = (Sprite ?? Plain, Color * placement.Tint, placement.Area);
        if (color.A <= 0 || Fill <= 0 || area.IsEmpty)
            return;

        var stretch = area.Size / sprite.Size;
        if (PreservesAspect && Sprite is not null)
        {
            stretch = new(MathF.Min(stretch.X, stretch.Y));
            area = Rect.Around(area.Center, sprite.Size * stretch);
        }

        // Stretching a sliced sprite does not enlarge its borders, so its stretch is left out of
        // the density. Others use the larger stretch, rounded up in sixths of a doubling: 1.5
        // becomes about 1.59, and small changes in size ask for the same density.
        var region = Atlas.Of(sprite, placement.Density * (sprite.IsSliced ? 1 : Placement.Step(MathF.Max(stretch.X, stretch.Y), 6)));
        area = area.Grown(sprite.Overhang);
        if (placement.IsPixelTrue && (sprite.IsSliced || Sprite is null))
            area = new(OnPixel(area.Min, placement), OnPixel(area.Max, placement));

        list.Use(placement.Clip, region.Page);
        Draw(list, placement, sprite, area, region.Uv, DrawList.Premultiply(color, IsAdditive));
        if (placement.Shine > 0)
            Draw(list, placement, sprite, area, region.Uv, DrawList.Premultiply(color.Shade(placement.Shine), isAdditive: true));
    }

    /// <summary>
    /// Goes back from the rounded pixel to local units, which works only for an upright placement
    /// scaled by Density. At density 1.5 and translation 10.2, a coordinate of 3 lands on 14.7,
    /// rounds to 15 and returns as 3.2.
    /// </summary>
    private static Vector2 OnPixel(Vector2 point, in Placement placement) =>
        (Vector2.Round(placement.ToPixel(point)) - placement.ToScreen.Translation) / placement.Density;

    private void Draw(DrawList list, in Placement placement, Sprite sprite, Rect area, Rect uv, uint color)
    {
        if (Fill < 1 && FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            DrawSector(list, placement, area, uv, color);
            return;
        }

        // Borders shrink together where the frame is too small for them.
        var border = sprite.Border;
        // At most 1 on each axis: borders totalling 40 in a width of 30 give 0.75.
        var room = area.Size / Vector2.Max(border.Total, area.Size);
        var shrink = MathF.Min(room.X, room.Y);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border.LowerLeft * shrink, area.Max - border.UpperRight * shrink, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.At(border.LowerLeft / sprite.Size), uv.At(Vector2.One - border.UpperRight / sprite.Size), uv.Max];
        var shown = FillMode switch
        {
            FillMode.Leftward => area with { Min = area.At(new(1 - Fill, 0)) },
            FillMode.Upward => area with { Max = area.At(new(1, Fill)) },
            _ => area with { Max = area.At(new(Fill, 1)) },
        };

        // Four cuts on each axis bound three cells; an unsliced sprite draws just the middle one.
        var (first, last) = sprite.IsSliced ? (0, 2) : (1, 1);
        for (var y = first; y <= last; y++)
        {
            for (var x = first; x <= last; x++)
            {
                var cell = new Rect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                var cellUv = new Rect(new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
                if (cell.Intersect(shown) is { IsEmpty: false } part)
                    list.Add(placement.ToScreen, part, new(cellUv.At(cell.ShareOf(part.Min)), cellUv.At(cell.ShareOf(part.Max))), color, color);
            }
        }
    }

    // One quad for each quarter, starting at the top: the centre, and the rim at the quarter's start, corner and end.
    private void DrawSector(DrawList list, Placement placement, Rect area, Rect uv, uint color)
    {
        // With Fill at 0.6 the quads start at 0, 0.25 and 0.5, and Rim holds the last one's corner
        // and end at 0.6.
        for (var start = 0f; start < Fill; start += 0.25f)
            list.Add(At(Anchor.Center), Rim(start), Rim(start + 0.125f), Rim(start + 0.25f));

        WidgetVertex At(Vector2 share) => new(placement.ToPixel(area.At(share)), uv.At(share), color);

        WidgetVertex Rim(float turn)
        {
            // Sine goes to x and cosine to y, so turn 0 points up. Dividing by twice the larger
            // part then pushes the point out to the edge: an eighth of a turn, 0.707 each way,
            // becomes 0.5 each way, a corner.
            var (x, y) = MathF.SinCos(MathF.Min(turn, Fill) * MathF.Tau * (FillMode == FillMode.Clockwise ? 1 : -1));
            return At(Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }
}
