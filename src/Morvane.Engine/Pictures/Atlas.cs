using SkiaSharp;

namespace Morvane.Engine.Pictures;

/// <summary>Keeps every sprite and glyph at each size in pixels at which it has been shown.</summary>
internal static class Atlas
{
    /// <summary>A glyph is drawn at so many places within a pixel, which keeps small text evenly spaced.</summary>
    public const int GlyphPhases = 3;

    private const int LargestSide = AtlasPage.Size - 2;
    private const int PageBudget = 4;

    private static readonly List<AtlasPage> Pages = [];
    private static readonly Dictionary<(Sprite, int Width, int Height), AtlasRegion> Sprites = [];
    private static readonly Dictionary<GlyphKey, (AtlasRegion, Rect)> Glyphs = [];
    private static int _pagesInUse;
    private static int _pagesAfterRefill;
    private static bool _isRefilling;

    /// <summary>Starts afresh when sizes that are no longer shown have piled up, as they do while a window is resized.</summary>
    public static void BeginFrame()
    {
        if (_isRefilling)
            _pagesAfterRefill = _pagesInUse;

        _isRefilling = _pagesInUse > Math.Max(PageBudget, _pagesAfterRefill + 1);
        if (!_isRefilling)
            return;

        _pagesInUse = 0;
        Sprites.Clear();
        Glyphs.Clear();
        foreach (var page in Pages)
            page.Clear();
    }

    /// <param name="sprite">The sprite to find or draw.</param>
    /// <param name="density">Pixels for each of its units.</param>
    public static AtlasRegion Of(Sprite sprite, float density)
    {
        density = MathF.Min(MathF.Min(density, sprite.MaxDensity), LargestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var size = Vector2.Max(Vector2.Round(sprite.Size * density), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        if (!Sprites.TryGetValue((sprite, width, height), out var region))
            Sprites[(sprite, width, height)] = region = Add(sprite.Render(width, height), width, height);
        return region;
    }

    /// <summary>The glyph in white, and its box in pixels from its origin on the baseline, with y up.</summary>
    public static (AtlasRegion Region, Rect Box) Of(GlyphKey key)
    {
        if (!Glyphs.TryGetValue(key, out var glyph))
            Glyphs[key] = glyph = Draw(key);
        return glyph;
    }

    private static (AtlasRegion, Rect) Draw(GlyphKey key)
    {
        using var font = key.Typeface.At(key.Size);
        var outline = new Figure(font.GetTextPath([key.Character], new SKPoint(key.Phase / (float)GlyphPhases, 0)));
        var bounds = outline.Bounds.Grown(key.Outline + 1);
        var box = new Rect(Vector2.Round(bounds.Min, MidpointRounding.ToNegativeInfinity), Vector2.Round(bounds.Max) + Vector2.One);
        var (width, height) = ((int)box.Size.X, (int)box.Size.Y);
        var pixels = Pen.Render(width, height, pen =>
        {
            pen.Canvas.Translate(-box.Min.X, -box.Min.Y);
            pen.Fill(outline, Color.White);
            if (key.Outline > 0)
                pen.Stroke(outline, Color.White, key.Outline * 2);
        });
        return (Add(pixels, width, height), new(box.Min.X, -box.Max.Y, width, height));
    }

    private static AtlasRegion Add(byte[] pixels, int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == Pages.Count)
                Pages.Add(new());
            _pagesInUse = Math.Max(_pagesInUse, i + 1);
            if (Pages[i].TryAdd(pixels, width, height) is { } region)
                return region;
        }
    }
}
