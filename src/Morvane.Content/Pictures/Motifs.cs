namespace Morvane.Content.Pictures;

/// <summary>Figures that several icons share, in a square of 64.</summary>
public static class Motifs
{
    public static Figure Shield => "M32 5 C39 10 47 12 55 12 C56 34 50 50 32 60 C14 50 8 34 9 12 C17 12 25 10 32 5 Z";

    public static Figure Heart => "M32 57 C14 44 5 34 5 22 C5 7 26 4 32 19 C38 4 59 7 59 22 C59 34 50 44 32 57 Z";

    public static Figure Bolt => "M40 4 L13 36 L28 37 L22 60 L51 26 L35 25 Z";

    public static Figure Plus => "M26 10 H38 V26 H54 V38 H38 V54 H26 V38 H10 V26 H26 Z";

    public static Figure Crown => "M10 47 L5 18 L20 30 L32 9 L44 30 L59 18 L54 47 Z";

    public static Figure Flame =>
        "M33 3 C35 15 47 20 45 32 C49 30 51 26 51 22 C62 40 52 60 32 60 C12 60 4 42 15 25 C16 30 18 32 21 33 C18 20 25 10 33 3 Z";

    public static Figure ArrowUp => "M32 6 L56 33 H41 V57 H23 V33 H8 Z";

    public static Figure Chevron => "M32 14 L55 33 V45 L32 27 L9 45 V33 Z";

    public static Figure Leaf => "M10 56 C4 26 24 8 56 7 C58 36 42 56 10 56 Z";

    public static Figure Star => Figure.Star(32, 34, 5, 29, 13.5f);

    public static Figure Spark => Figure.Star(32, 32, 4, 28, 7);

    public static Figure Skull =>
        (Figure)"M32 6 C47 6 55 16 55 28 C55 37 51 41 46 44 V55 H39 V49 H36 V56 H28 V49 H25 V55 H18 V44 C13 41 9 37 9 28 C9 16 17 6 32 6 Z"
        - ((Figure)"M16 26 L28 31 C28 39 15 39 16 26 Z").Mirrored(32) - "M32 36 L36 44 H28 Z";

    public static Figure Helm =>
        (Figure)"M32 5 C46 8 52 18 52 32 L54 52 L38 60 L36 40 H28 L26 60 L10 52 L12 32 C12 18 18 8 32 5 Z"
        - "M17 27 L32 32 L47 27 L46 35 L36 39 V42 H28 V39 L18 35 Z";

    public static Figure Eye => "M3 32 C16 11 48 11 61 32 C48 53 16 53 3 32 Z";

    public static Figure Spider =>
        ((Figure)"M29 28 L19 18 L21 6 M28 31 L13 25 L7 15 M28 34 L13 37 L6 47 M29 37 L20 47 L21 58").Thick(3.4f).Mirrored(32)
        + Figure.Oval(32, 41, 8.5f, 11.5f) + Figure.Circle(32, 26, 6.5f) + ((Figure)"M27 23 L28 14 L31 21 Z").Mirrored(32);

    public static Figure Ring(float radius, float width) => Figure.Circle(32, 32, radius).Thick(width);

    public static Figure Line(string path, float width = 8) => ((Figure)path).Thick(width);

    extension(Figure figure)
    {
        /// <summary>Scaled about the square's middle, which then goes to <paramref name="x"/>, <paramref name="y"/>.</summary>
        public Figure Put(float x, float y, float scale) => figure.Scaled(scale, 32, 32).Moved(x - 32, y - 32);

        public Figure Turned(float degrees) => figure.Turned(degrees, 32, 32);
    }

    extension(Pen pen)
    {
        public Pen Sword(float degrees, float scale = 1)
        {
            return pen
                .Piece(Posed("M32 -3 L38 6 L37 44 H27 L26 6 Z"), Finish.Steel)
                .Fill(Posed("M32 -3 L38 6 L37 44 H32 Z"), Relief.Shade(0.2f))
                .Piece(Posed(Figure.Box(29, 46, 6, 14)), Finish.Wood)
                .Piece(Posed((Figure)"M18 41 L32 43 L46 41 L44 48 H20 Z" + Figure.Circle(32, 62, 4.2f)), Finish.Gold);

            Figure Posed(Figure part) => part.Put(32, 32, scale).Turned(degrees);
        }

        public Pen Banner(Finish cloth) => pen
            .Piece("M18 10 C30 3 38 17 58 9 L50 23 L58 36 C38 44 30 30 18 37 Z", cloth)
            .Piece(Figure.Box(13, 8, 5, 52, 2) + Figure.Circle(15.5f, 7, 4.5f), Finish.Gold);

        public Pen Buckler(Finish face) => pen.Piece(Shield, Finish.Gold).Ridged(Shield.Put(32, 32, 0.76f), face, 2);
    }
}
