namespace Morvane.Engine.Widgets;

/// <summary>Shows a text, which may hold <c>&lt;b&gt;</c> and <c>&lt;color=…&gt;</c>.</summary>
public sealed class Label : Widget
{
    private const float FitStep = 0.5f;
    private const float LargestGlyph = 400;
    private const float RippleWidth = 0.5f;
    private const float RippleHeight = 0.22f;

    private readonly TextBlock _block = new();
    private (Vector2 Room, float Size, float MinSize, bool Wraps) _fittedTo;
    private float _shownSize;

    public string Text { get; set => field = value ?? ""; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour toward the foot of each letter.</summary>
    public Color FootTint { get; set; } = Color.White;

    public float FontSize { get; set; } = 18;

    /// <summary>Best fit: a text too large for its frame shrinks as far as this. At 0 it never does.</summary>
    public float MinFontSize { get; set; }

    public bool IsBold { get; set; }

    /// <summary>Extra room between letters, as a share of the font size.</summary>
    public float Tracking { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>One of the <see cref="Anchor"/> places.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Makes its frame as wide as the text.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The width at which a label that fits its width starts to wrap.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Makes its frame as high as the wrapped text.</summary>
    public bool FitsHeight { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -1.5f);

    /// <summary>The font size after best fit.</summary>
    public float ShownFontSize => Fit(Frame.Size);

    /// <summary>The text does not fit its frame, even at the smallest size.</summary>
    public bool Overflows => Text.Length > 0 && !Holds(ShownFontSize, Frame.Size);

    /// <summary>In pixels, as of the last layout: the band that its lines of letters take, without the leading above and below.</summary>
    public Rect TextRect
    {
        get
        {
            var (placement, size) = (Frame.Placement, ShownFontSize);
            var (area, lineHeight, lines) = (placement.Area, size * LineHeight, _block.LineWidths.Length);
            var width = _block.Width * size;
            var left = area.Min.X + (area.Size.X - width) * Alignment.X;
            var top = area.Max.Y - (area.Size.Y - lineHeight * lines) * (1 - Alignment.Y) - (lineHeight - size) / 2;
            var (a, b) = (placement.ToPixel(new(left, top - lineHeight * (lines - 1) - size)), placement.ToPixel(new(left + width, top)));
            return new(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>From 0 to 1: how far a ripple has run through the letters.</summary>
    internal float Ripple { get; set; }

    internal override void Measure(int axis)
    {
        if (axis == 0 && FitsWidth)
            Frame.SetLength(axis, MathF.Min(MathF.Ceiling(CurrentBlock().FullWidth * FontSize), MaxWidth));
        else if (axis == 1 && FitsHeight)
            Frame.SetLength(axis, Fit(Frame.Size) * LineHeight * _block.LineWidths.Length);
    }

    internal override void Paint(DrawList list, in Placement placement)
    {
        if (Color.A <= 0 || Text.Length == 0)
            return;

        Fit(Frame.Size);
        if (ShadowColor.A > 0)
            PaintLetters(list, placement, ShadowColor, OutlineWidth, ShadowOffset);
        if (OutlineWidth > 0)
            PaintLetters(list, placement, OutlineColor, OutlineWidth, default);
        PaintLetters(list, placement, null, 0, default);
    }

    private TextBlock CurrentBlock()
    {
        if (_block.Set(Text, IsBold, Tracking))
            _fittedTo = default;
        return _block;
    }

    private float Fit(Vector2 room)
    {
        CurrentBlock();
        if (_fittedTo == (room, FontSize, MinFontSize, Wraps))
            return _shownSize;

        (_fittedTo, _shownSize) = ((room, FontSize, MinFontSize, Wraps), FontSize);
        while (!FitsAt(_shownSize, room) && MinFontSize > 0 && _shownSize - FitStep >= MinFontSize)
            _shownSize -= FitStep;
        if (Alignment.X == Anchor.Center.X)
            _block.Balance();
        return _shownSize;
    }

    private bool FitsAt(float size, Vector2 room)
    {
        _block.Wrap(Wraps && (!FitsWidth || room.X >= MaxWidth) ? room.X / size : float.PositiveInfinity);
        return Holds(size, room);
    }

    private bool Holds(float size, Vector2 room)
    {
        var height = size * (1 + LineHeight * (_block.LineWidths.Length - 1));
        return !_block.SplitsWord && _block.Width * size <= room.X + FitStep && (FitsHeight || height <= room.Y);
    }

    private void PaintLetters(DrawList list, in Placement placement, Color? backing, float outline, Vector2 shift)
    {
        var (area, size) = (placement.Area, _shownSize);
        var isPixelTrue = placement.IsPixelTrue && size * placement.Density <= LargestGlyph;
        var density = MathF.Min(placement.Density, LargestGlyph / size);
        var lineHeight = size * LineHeight;
        var top = area.Max.Y - (area.Size.Y - lineHeight * _block.LineWidths.Length) * (1 - Alignment.Y);
        var firstBaseline = top - (lineHeight + size * Typeface.CapHeight) / 2;
        var toScreen = Matrix3x2.CreateScale(1 / density) * placement.ToScreen;

        for (var i = 0; i < _block.Letters.Length; i++)
        {
            var letter = _block.Letters[i];
            if (char.IsWhiteSpace(letter.Character))
                continue;

            var indent = (area.Size.X - _block.LineWidths[letter.Line] * size) * Alignment.X;
            var origin = new Vector2(area.Min.X + indent + letter.X * size, firstBaseline - letter.Line * lineHeight + Lift(i) * size);
            var (pixel, phase) = (placement.ToPixel(origin + shift), 0);
            if (isPixelTrue)
            {
                phase = (int)((pixel.X - MathF.Floor(pixel.X)) * Atlas.GlyphPhases);
                pixel = new(MathF.Floor(pixel.X), MathF.Round(placement.ToPixel(origin).Y) + MathF.Round(shift.Y * density));
            }

            var (region, box) = Atlas.Of(new GlyphKey(letter.Typeface, letter.Character, size * density, outline * density, phase));
            var color = (backing ?? letter.Color ?? Color.WithAlpha(1)) * placement.Tint * Color.White.WithAlpha(Color.A);
            toScreen.Translation = pixel;
            list.Use(placement.Clip, region.Page);
            list.Add(toScreen, box, region.Uv, DrawList.Premultiply(color * FootTint), DrawList.Premultiply(color));
        }
    }

    private float Lift(int letter)
    {
        var passed = (Ripple * (1 + RippleWidth) - letter / (float)_block.Letters.Length) / RippleWidth;
        return passed is > 0 and < 1 ? MathF.Sin(passed * MathF.PI) * RippleHeight : 0;
    }
}
