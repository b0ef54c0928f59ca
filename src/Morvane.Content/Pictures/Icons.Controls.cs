/*
 * Draws plain one-colour symbols for buttons, each from a single figure. Figures are combined like
 * sets, with + joining a shape and - cutting one out, from left to right, so a cut affects only
 * what stands before it. A symbol is a lazy property: the first read makes its sprite through
 * Plain, and later reads get the same one. Plain gives the figure an ivory finish and passes it to
 * Drawn, which sets the size of the canvas.
 */
namespace Morvane.Content.Pictures;

/// <summary>The game's drawn icons, each in a square of 64. These are the plain ones on buttons.</summary>
public static partial class Icons
{
    public static Sprite Close => field ??= Plain(() => Motifs.Line("M16 16 L48 48 M48 16 L16 48", 10));

    public static Sprite Check => field ??= Plain(() => Motifs.Line("M11 34 L26 49 L53 16", 11));

    public static Sprite Plus => field ??= Plain(() => Motifs.Plus);

    public static Sprite Left => field ??= Plain(() => Motifs.Line("M40 11 L19 32 L40 53", 10));

    public static Sprite Right => field ??= Plain(() => Motifs.Line("M24 11 L45 32 L24 53", 10));

    public static Sprite Up => field ??= Plain(() => Motifs.Line("M11 42 L32 21 L53 42", 10));

    public static Sprite Down => field ??= Plain(() => Motifs.Line("M11 22 L32 43 L53 22", 10));

    public static Sprite Back => field ??= Plain(() => "M5 28 L27 8 V20 C48 20 59 33 58 56 C52 42 43 37 27 37 V48 Z");

    public static Sprite Menu => field ??= Plain(() => Motifs.Line("M13 16 H51 M13 32 H51 M13 48 H51"));

    /// <summary>
    /// The bar spans 14 to 27; its reflection about x = 32 adds the second from 37 to 50.
    /// </summary>
    public static Sprite Pause => field ??= Plain(() => Figure.Box(14, 10, 13, 44, 3).Mirrored(32));

    public static Sprite Play => field ??= Plain(() => "M17 8 L55 32 L17 56 Z");

    public static Sprite Skip => field ??= Plain(() => "M7 13 L32 30 V13 L59 32 L32 51 V34 L7 51 Z");

    public static Sprite Restart => field ??= Plain(() => Figure.Arc(32, 34, 20, 80, 290).Thick(9) + "M32 1 L53 18 L29 28 Z");

    /// <summary>
    /// One tooth is repeated eight times about the centre. The disc then fills the middle, and the
    /// hole must be cut last or the disc would close it.
    /// </summary>
    public static Sprite Settings => field ??= Plain(() =>
        ((Figure)"M27 4 H37 L39 16 H25 Z").Around(8, 32, 32) + Figure.Circle(32, 32, 20) - Figure.Circle(32, 32, 9));

    public static Sprite Info => field ??= Plain(() => Figure.Circle(32, 32, 27) - Figure.Box(28, 27, 8, 22, 2) - Figure.Circle(32, 18, 5));

    public static Sprite Question => field ??= Plain(() => Figure.Circle(32, 32, 27) - Figure.Text("?", 32, 48, 44));

    public static Sprite Eye => field ??= Plain(() => Motifs.Eye - Motifs.Ring(10, 6));

    public static Sprite EyeClosed => field ??= Plain(() =>
        Motifs.Eye - Motifs.Ring(10, 6) - Motifs.Line("M12 54 L52 10", 13) + Motifs.Line("M12 54 L52 10", 6));

    public static Sprite Camera => field ??= Plain(() =>
        Figure.Box(5, 27, 38, 27, 5) + "M45 37 L60 28 V53 L45 44 Z" + Figure.Circle(15, 17, 8) + Figure.Circle(33, 15, 10));

    public static Sprite Music => field ??= Plain(() =>
        (Figure)"M21 13 L55 5 V44 H49 V19 L27 24 V51 H21 Z" + Figure.Oval(17, 51, 10, 8) + Figure.Oval(45, 44, 10, 8));

    public static Sprite Sound => field ??= Plain(() =>
        (Figure)"M5 23 H16 L32 9 V55 L16 41 H5 Z" + Figure.Arc(30, 32, 14, 50, 80).Thick(5) + Figure.Arc(30, 32, 26, 45, 90).Thick(5));

    public static Sprite Sun => field ??= Plain(() => ((Figure)"M32 3 L37 14 H27 Z").Around(8, 32, 32) + Figure.Circle(32, 32, 14));

    public static Sprite Sparkles => field ??= Plain(() =>
        Motifs.Spark.Put(26, 37, 0.85f) + Motifs.Spark.Put(49, 15, 0.42f) + Motifs.Spark.Put(52, 50, 0.3f));

    public static Sprite Gem => field ??= Plain(() =>
        (Figure)"M17 10 H47 L60 26 L32 58 L4 26 Z" - Motifs.Line("M4 26 H60 M26 10 L20 26 L32 58 L44 26 L38 10", 2.5f));

    public static Sprite Link => field ??= Plain(() =>
        Figure.Circle(32, 32, 27) - Figure.Oval(32, 32, 12, 28).Thick(3) - Motifs.Line("M4 23 H60 M4 41 H60", 3));

    public static Sprite Chat => field ??= Plain(() =>
        Figure.Box(5, 9, 54, 37, 10) + "M15 42 H32 L13 58 Z" - Figure.Circle(19, 28, 4).Mirrored(32) - Figure.Circle(32, 28, 4));

    /// <summary>
    /// The grooves are cut before the lid and handle are added, so they can mark only the bin.
    /// </summary>
    public static Sprite Trash => field ??= Plain(() =>
        (Figure)"M14 22 H50 L46 58 H18 Z" - Motifs.Line("M26 30 L27 50 M38 30 L37 50", 4) + Figure.Box(9, 11, 46, 7, 3) + Figure.Box(25, 5, 14, 8, 3));

    public static Sprite Exit => field ??= Plain(() => Figure.Arc(32, 35, 21, 40, 280).Thick(8) + Motifs.Line("M32 8 V32"));

    /// <summary>
    /// A square from 8 to 29 turned about 32 makes its neighbours start at 35, leaving a gap of 6.
    /// </summary>
    public static Sprite Grid => field ??= Plain(() => Figure.Box(8, 8, 21, 21, 4).Around(4, 32, 32));

    public static Sprite Deselect => field ??= Plain(() =>
        Motifs.Line("M9 21 V9 H21", 6).Around(4, 32, 32) + Motifs.Line("M24 24 L40 40 M40 24 L24 40", 7));

    public static Sprite Move => field ??= Plain(() => ((Figure)"M32 3 L44 17 H36 V33 H28 V17 H20 Z").Around(4, 32, 32));

    /// <summary>Points up, with its fingertip at the top.</summary>
    public static Sprite Hand => field ??= Plain(() =>
        "M22 8 C22 2 31 2 31 8 V25 C33 21 39 22 39 27 C42 24 47 25 47 30 C50 28 55 29 55 35 C55 48 52 53 49 60 H27 C21 52 14 46 9 38 "
        + "C7 32 14 30 22 39 Z");

    /// <summary>
    /// Takes a function and not a figure, so the shape is put together inside the drawing callback.
    /// </summary>
    private static Sprite Plain(Func<Figure> figure) => Drawn(pen => pen.Piece(figure(), Finish.Ivory));

    private static Sprite Drawn(Action<Pen> draw) => new(64, 64, draw);
}
