/*
 * Draws the richer icons, many of them from several layers in different finishes, where later
 * calls cover earlier ones, so the order of the calls is the depth. Pieces lay down the main
 * shapes; fills, strokes and etchings add light, shade and small marks. Some icons build on
 * others: the shop and the selling icon place the rune stone's sprite inside their own, and two
 * weather icons share one cloud. A sprite is made on the first read and kept.
 */
namespace Morvane.Content.Pictures;

// Currencies, rewards and what artefacts give.
public static partial class Icons
{
    public static Sprite Runes => field ??= Drawn(pen =>
    {
        Figure stone = "M30 3 L51 13 L56 42 L35 61 L12 50 L9 19 Z";
        // The lit and the shaded faces meet at the corner (45, 18) and lie over the stone; the
        // shining rune comes last so that neither dulls it.
        pen.Piece(stone, Finish.Sapphire)
            .Fill("M30 3 L51 13 L45 18 L30 11 L16 23 L9 19 Z", Relief.Light(0.35f))
            .Fill("M51 13 L56 42 L35 61 L12 50 L18 45 L34 53 L49 39 L45 18 Z", Relief.Shade(0.3f))
            .Shining(Motifs.Line("M27 46 V18 L39 25 L28 33 L39 44", 4.2f), Finish.Aether, 2);
    });

    public static Sprite Scrolls => field ??= Drawn(pen => pen
        .Piece("M14 12 H50 C47 26 53 38 50 52 H14 C17 38 11 26 14 12 Z", Finish.Parchment)
        .Stroke("M21 24 H42 M22 31 H43 M23 38 H33", Finish.Wood.Body, 2.4f)
        .Piece(Figure.Box(8, 5, 46, 11, 5.5f), Finish.Parchment)
        .Piece(Figure.Box(10, 48, 46, 11, 5.5f), Finish.Parchment)
        .Piece(Figure.Star(45, 45, 9, 10.5f, 9), Finish.Ruby)
        .Stroke(Figure.Circle(45, 45, 4.5f), Finish.Ruby.Dark, 1.6f));

    /// <summary>
    /// One dark triangle covers half of a point and is repeated five times about (32, 34), the
    /// star's centre, which gives the points a folded look.
    /// </summary>
    public static Sprite Star => field ??= Drawn(pen => pen
        .Piece(Motifs.Star, Finish.Gold)
        .Fill(((Figure)"M32 5 L39.9 23.1 L32 34 Z").Around(5, 32, 34), Finish.Gold.Dark.WithAlpha(0.35f)));

    public static Sprite EmptyStar => field ??= Drawn(pen => pen.Piece(Motifs.Star, Finish.Iron));

    public static Sprite Crown => field ??= Drawn(pen => pen
        .Ridged(Motifs.Crown + Figure.Circle(7, 18, 4).Mirrored(32) + Figure.Circle(32, 9, 4.5f), Finish.Gold)
        .Piece(Figure.Box(9, 46, 46, 9, 3), Finish.Gold)
        .Ridged(Figure.Star(32, 35, 2, 7, 5.5f), Finish.Ruby, 2));

    public static Sprite Chest => field ??= Drawn(pen => pen
        .Piece("M6 30 C6 16 12 11 20 11 H44 C52 11 58 16 58 30 V55 H6 Z", Finish.Wood)
        .Piece(Figure.Box(13, 10, 7, 46, 1).Mirrored(32) + Figure.Box(5, 28, 54, 6, 1), Finish.Gold, 2)
        .Piece(Figure.Box(26, 25, 12, 16, 3), Finish.Gold)
        .Etch("M32 31 V36", 3));

    public static Sprite Shop => field ??= Drawn(pen => pen
        .Piece("M24 20 L17 6 C27 10 36 3 47 7 L40 20 C66 38 58 59 32 59 C6 59 -2 38 24 20 Z", Finish.Wood)
        .Piece(Figure.Box(21, 17, 22, 6, 3), Finish.Gold, 2)
        .Picture(Runes, new(19, 27, 26, 27)));

    /// <summary>
    /// The shackle's ends reach down to 30, while the body starts at 27 and is laid over them,
    /// which hides the ends.
    /// </summary>
    public static Sprite Lock => field ??= Drawn(pen => pen
        .Piece(Motifs.Line("M21 30 V20 C21 5 43 5 43 20 V30", 7), Finish.Steel)
        .Piece(Figure.Box(11, 27, 42, 31, 6), Finish.Gold)
        .Fill(Figure.Circle(32, 39, 5) + "M30 40 H34 L36 51 H28 Z", Relief.Outline));

    public static Sprite Key => field ??= Drawn(pen => pen.Piece(
        (Figure.Circle(32, 13, 10).Thick(7) + "M28.5 24 H35.5 V46 H45 V52 H35.5 V56 H47 V63 H28.5 Z").Turned(-45), Finish.Gold));

    public static Sprite Upgrade => field ??= Drawn(pen => pen.Ridged(Motifs.ArrowUp, Finish.Emerald));

    /// <summary>
    /// The rune stone is kept to 48 of the 64 so that the badge at the lower right has room.
    /// </summary>
    public static Sprite Sell => field ??= Drawn(pen => pen
        .Picture(Runes, new(2, 2, 48, 48))
        .Piece(Figure.Circle(45, 45, 15), Finish.Ruby)
        .Piece(Figure.Box(36, 41.5f, 18, 7, 2), Finish.Ivory, 2));

    public static Sprite Healing => field ??= Drawn(pen => pen.Piece(Motifs.Heart, Finish.Emerald).Piece(Motifs.Plus.Put(32, 32, 0.5f), Finish.Ivory, 2));

    public static Sprite Invulnerability => field ??= Drawn(pen => pen.Buckler(Finish.Sapphire).Shining(Motifs.Spark.Put(32, 31, 0.55f), Finish.Aether, 2));

    public static Sprite Destroyer => field ??= Drawn(pen => pen
        .Piece(Motifs.Line("M25 36 L18 46 L22 56 H14", 6).Mirrored(32), Finish.Steel)
        .Piece(((Figure)"M8 4 H13 V16 H17 V35 H4 V16 H8 Z").Mirrored(32), Finish.Gold)
        .Ridged("M24 13 H40 L47 22 L43 37 L32 43 L21 37 L17 22 Z", Finish.Ivory)
        .Piece("M23 23 H41 L38 30 H26 Z", Finish.Aether, 2));

    /// <summary>
    /// The bolts are drawn first, so the cloud hides their upper ends; in Storm the bolt comes
    /// second and lies in front.
    /// </summary>
    public static Sprite DeathRain => field ??= Drawn(pen => pen
        .Piece(Motifs.Bolt.Put(15, 47, 0.45f) + Motifs.Bolt.Put(32, 49, 0.48f) + Motifs.Bolt.Put(49, 47, 0.45f), Finish.Ember)
        .Piece(Cloud, Finish.Amethyst));

    public static Sprite Storm => field ??= Drawn(pen => pen.Piece(Cloud, Finish.Steel).Piece(Motifs.Bolt.Put(32, 42, 0.68f), Finish.Gold));

    /// <summary>
    /// Made anew at each read, unlike the sprites, which are kept.
    /// </summary>
    private static Figure Cloud => Figure.Box(4, 19, 56, 17, 8.5f) + Figure.Circle(22, 19, 10) + Figure.Circle(38, 17, 13);
}
