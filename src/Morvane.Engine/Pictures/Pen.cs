using SkiaSharp;

namespace Morvane.Engine.Pictures;

/// <summary>The picture kit: draws figures into a sprite, with the origin at the top left.</summary>
public sealed class Pen(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public Pen Fill(Figure figure, Ink ink) => Draw(figure, ink, new() { IsAntialias = true });

    public Pen Stroke(Figure figure, Ink ink, float width) => Draw(figure, ink, StrokePaint(width));

    /// <summary>A blurred fill: a shadow, a halo or a mist.</summary>
    public Pen Glow(Figure figure, Ink ink, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return Draw(figure, ink, new() { IsAntialias = true, MaskFilter = filter });
    }

    /// <summary>Light or shade that falls inward from the figure's edge.</summary>
    public Pen InnerGlow(Figure figure, Ink ink, float depth) => Within(figure, () => Glow(figure.Thick(depth), ink, depth / 2));

    /// <summary>Raises a figure by lighting its upper edges and shading its lower ones.</summary>
    public Pen Bevel(Figure figure, float depth, Color light, Color shade) =>
        Fill(figure - figure.Moved(depth / 2, depth), light).Fill(figure - figure.Moved(-depth / 2, -depth), shade);

    /// <summary>Keeps what <paramref name="draw"/> draws inside a figure.</summary>
    public Pen Within(Figure figure, Action draw) => Saved(() =>
    {
        canvas.ClipPath(figure.Path, antialias: true);
        draw();
    });

    /// <summary>Draws another sprite, stretched over <paramref name="area"/>.</summary>
    public Pen Picture(Sprite sprite, Rect area) => Saved(() =>
    {
        canvas.Translate(area.Min.X, area.Min.Y);
        canvas.Scale(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y);
        sprite.Draw(this);
    });

    internal static SKPaint StrokePaint(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    internal static byte[] Render(int width, int height, Action<Pen> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = new SKCanvas(bitmap);
        surface.Clear();
        draw(new(surface));
        return bitmap.Bytes;
    }

    private Pen Saved(Action draw)
    {
        canvas.Save();
        draw();
        canvas.Restore();
        return this;
    }

    private Pen Draw(Figure figure, Ink ink, SKPaint paint)
    {
        using (paint)
        using (paint.Shader = ink.Over(figure.Bounds))
            canvas.DrawPath(figure.Path, paint);
        return this;
    }
}
