namespace Morvane.Content.Interface;

// What panels, slots and bars are drawn with. The white ones are meant to be tinted.
public static partial class Theme
{
    /// <summary>A window: gold edge, corner ornaments and a deep shadow. For 120 units and more.</summary>
    public static Sprite Panel => field ??= Sliced(192, 72, 28, (pen, shape) =>
    {
        var body = shape(0, 12);
        pen.Glow(body.Moved(0, 6), Relief.Shade(0.65f), 8)
            .Fill(body, Ink.Down(Color.Hex(0x28344D), Color.Hex(0x1B2336), Color.Hex(0x131927)))
            .InnerGlow(body, Relief.Shade(0.45f), 14)
            .Stroke(body, Relief.Outline, 5)
            .Stroke(body, Finish.Gold.Polished, 2.2f)
            .Stroke(shape(6, 9), Gold.WithAlpha(0.22f), 1);

        var corner = ((Figure)"M25 40 L40 25 H68 L62 31 H43 L31 43 V62 L25 68 Z" + "M38 45 L45 38 H54 L38 54 Z").Mirrored(96);
        pen.Piece(corner, Finish.Gold, 2).Piece(corner.Turned(180, 96, 96), Finish.Gold, 2);
    });

    /// <summary>A lighter panel for the HUD, cards and tips.</summary>
    public static Sprite Plate => field ??= Sliced(72, 26, 12, (pen, shape) => Slab(pen, shape, Color.Hex(0x28334B, 0.95f), Finish.Gold.Dark, Gold));

    /// <summary>A plate that is chosen.</summary>
    public static Sprite LitPlate => field ??= Sliced(72, 26, 12, (pen, shape) =>
    {
        pen.Glow(shape(-2, 8), Gold, 3.5f);
        Slab(pen, shape, Color.Hex(0x3D5078), Finish.Gold.Body, Finish.Gold.Light);
        pen.Stroke(shape(0.5f, 7), Finish.Gold.Polished, 2.6f);
    });

    /// <summary>A quiet raised card inside a panel.</summary>
    public static Sprite Card => field ??= Sliced(72, 26, 12, (pen, shape) =>
        Slab(pen, shape, Color.Hex(0x33405C), Color.Hex(0x39455F), Color.Hex(0x6A7A9C)));

    /// <summary>A sunken field: a slot, a track, the ground of a list.</summary>
    public static Sprite Well => field ??= Sliced(40, 12, 2, (pen, shape) => pen
        .Stroke(shape(0, 5).Moved(0, 0.8f), Relief.Light(0.16f), 1.4f)
        .Fill(shape(0, 5), Ink.Down(Color.Hex(0x070A11, 0.92f), Color.Hex(0x0F1522, 0.92f)))
        .InnerGlow(shape(0, 5), Relief.Shade(0.7f), 3));

    /// <summary>A hollow gold frame to lay over a picture.</summary>
    public static Sprite Rim => field ??= Sliced(56, 22, 4, (pen, _) =>
    {
        var edge = Figure.Box(4, 4, 48, 48);
        pen.InnerGlow(edge, Relief.Shade(0.6f), 6)
            .Stroke(edge, Relief.Outline, 5)
            .Stroke(edge, Finish.Gold.Polished, 2)
            .Piece(((Figure)"M2 2 H18 L14 7 H7 V14 L2 18 Z").Around(4, 28, 28), Finish.Gold, 1.6f);
    });

    /// <summary>White, glossy: what a bar is filled with.</summary>
    public static Sprite BarFill => field ??= Sliced(24, 4, 0, (pen, shape) => pen
        .Fill(shape(0, 3), Ink.Down(Color.White, Color.Hex(0xEDEDED), Color.Hex(0xB8B8B8), Color.Hex(0x9A9A9A))));

    /// <summary>White, with the plate's cut corners.</summary>
    public static Sprite Tile => field ??= Sliced(24, 9, 0, (pen, shape) => pen.Fill(shape(0, 7), Color.White));

    /// <summary>A white halo around a rectangle.</summary>
    public static Sprite Halo => field ??= Sliced(88, 40, 20, (pen, shape) => pen.Glow(shape(-3, 10), Color.White, 6));

    /// <summary>The blue banner that a window's title stands on; 56 high.</summary>
    public static Sprite Ribbon => field ??= new(200, 72, pen =>
    {
        Figure band = "M34 12 H166 L184 36 L166 60 H34 L16 36 Z";
        pen.Glow(band.Moved(0, 4), Relief.Shade(0.6f), 3)
            .Piece(((Figure)"M34 20 L8 17 L17 28 L1 36 L17 44 L8 55 L34 52 Z").Mirrored(100), Finish.Gold, 2)
            .Fill(band, Ink.Down(Color.Hex(0x3C68B4), Color.Hex(0x25447F), Color.Hex(0x172B55)))
            .InnerGlow(band, Relief.Shade(0.45f), 7)
            .Stroke(band, Relief.Outline, 5)
            .Stroke(band, Finish.Gold.Polished, 2.4f)
            .Jewel(17, 36, 6, Finish.Aether)
            .Jewel(183, 36, 6, Finish.Aether);
    })
    { Border = new(52, 0), Overhang = 8 };

    /// <summary>A dark band between gold lines that fades away at both ends: the ground of a notice or a heading.</summary>
    public static Sprite Band => field ??= new(300, 48, pen =>
    {
        pen.Fill(Figure.Box(0, 0, 300, 48), Faded(Night.WithAlpha(0.88f)));
        pen.Fill(Figure.Box(0, 0, 300, 1.5f) + Figure.Box(0, 46.5f, 300, 1.5f), Faded(Gold));

        static Ink Faded(Color color) => Ink.Across(color.WithAlpha(0), color, color, color.WithAlpha(0));
    })
    { Border = new(110, 4) };

    /// <summary>A gold line with a diamond in its middle; 12 high.</summary>
    public static Sprite Divider => field ??= new(400, 12, pen => pen
        .Fill(Figure.Box(0, 5.3f, 400, 1.4f) - Figure.Box(188, 0, 24, 12), Ink.Across(Gold.WithAlpha(0), Gold, Gold.WithAlpha(0)))
        .Fill(Figure.Star(200, 6, 2, 5, 7), Finish.Gold.Ink));

    /// <summary>A round slate face in a gold rim.</summary>
    public static Sprite Medal => field ??= new(96, 96, pen => pen
        .Fill(Figure.Circle(48, 48, 44), Ink.Radial(new(0.5f, 0.25f), 0.8f, Color.Hex(0x4A5E88), Color.Hex(0x232E47), Color.Hex(0x121826)))
        .InnerGlow(Figure.Circle(48, 48, 43), Relief.Shade(0.6f), 6)
        .Picture(Ring, new(0, 0, 96, 96)));

    /// <summary>The rim of <see cref="Medal"/> alone.</summary>
    public static Sprite Ring => field ??= new(96, 96, pen => pen
        .Stroke(Figure.Circle(48, 48, 44), Relief.Outline, 7)
        .Stroke(Figure.Circle(48, 48, 44), Finish.Gold.Polished, 4));

    /// <summary>White.</summary>
    public static Sprite Disc => field ??= new(96, 96, pen => pen.Fill(Figure.Circle(48, 48, 47), Color.White));

    /// <summary>A white spot of light.</summary>
    public static Sprite Glow => field ??= Soft(Ink.Radial(Color.White, Relief.Light(0.55f), Relief.Light(0.16f), Relief.Light(0)));

    /// <summary>White at the top, clear at the foot. Turn it for the other way.</summary>
    public static Sprite FadeDown => field ??= Soft(Ink.Down(Color.White, Relief.Light(0.4f), Relief.Light(0)));

    /// <summary>White at the foot, clear at the top.</summary>
    public static Sprite FadeUp => field ??= Soft(Ink.Down(Relief.Light(0), Relief.Light(0.6f), Color.White));

    /// <summary>White, and thinner toward the middle.</summary>
    public static Sprite Vignette => field ??= Soft(Ink.Radial(new(0.5f), 0.72f, Relief.Light(0.62f), Relief.Light(0.72f), Color.White));

    /// <summary>White beams from the middle, to turn behind a prize.</summary>
    public static Sprite Rays => field ??= new(256, 256, pen => pen.Glow(
        ((Figure)"M128 128 L112 2 H144 Z" + ((Figure)"M128 128 L122 20 H134 Z").Turned(22.5f, 128, 128)).Around(8, 128, 128),
        Ink.Radial(Color.White, Relief.Light(0.4f), Relief.Light(0)), 1.5f))
    { MaxDensity = 1.5f };

    /// <summary>A slider's handle.</summary>
    public static Sprite Knob => field ??= new(32, 32, pen => pen.Jewel(16, 16, 10, Finish.Aether));

    /// <summary>A ring of diamonds that thin out, to turn while something is under way.</summary>
    public static Sprite Spinner => field ??= new(64, 64, pen =>
    {
        for (var i = 1; i <= 8; i++)
            pen.Fill(Figure.Star(32, 11, 2, 10, 5.5f).Turned(45 * i), Gold.WithAlpha(i / 8f));
    });

    /// <summary>The ground of an on-screen stick.</summary>
    public static Sprite StickBase => field ??= new(160, 160, pen => pen
        .Fill(Figure.Circle(80, 80, 77), Ink.Radial(Night.WithAlpha(0.2f), Night.WithAlpha(0.35f), Night.WithAlpha(0.7f)))
        .Stroke(Figure.Circle(80, 80, 77), Gold.WithAlpha(0.75f), 2)
        .Stroke(Figure.Circle(80, 80, 52), Gold.WithAlpha(0.18f), 1)
        .Fill(((Figure)"M80 9 L89 20 L80 17 L71 20 Z").Around(4, 80, 80), Gold.WithAlpha(0.85f)));

    /// <summary>A square sprite cut in nine. It is drawn with a maker of its outline, by inset and by cut of the corners.</summary>
    internal static Sprite Sliced(float side, float border, float overhang, Action<Pen, Func<float, float, Figure>> draw)
    {
        return new(side, side, pen => draw(pen, Shape)) { Border = border, Overhang = overhang };

        Figure Shape(float inset, float cut)
        {
            var edge = overhang + inset;
            return Figure.Chamfered(edge, edge, side - 2 * edge, side - 2 * edge, cut);
        }
    }

    private static Sprite Soft(Ink ink) => new(256, 256, pen => pen.Fill(Figure.Box(0, 0, 256, 256), ink)) { MaxDensity = 1 };

    private static void Slab(Pen pen, Func<float, float, Figure> shape, Color face, Color lowerEdge, Color upperEdge) => pen
        .Glow(shape(0, 7).Moved(0, 3), Relief.Shade(0.5f), 3)
        .Fill(shape(0, 7), Ink.Down(face, face.Shade(0.7f), face.Shade(0.52f)))
        .Stroke(shape(0, 7), Relief.Outline.WithAlpha(0.85f), 2.5f)
        .Stroke(shape(0.6f, 7), Ink.Down(upperEdge, lowerEdge), 1.2f);
}
