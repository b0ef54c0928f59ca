namespace Morvane.Content.Pictures;

/// <summary>The game's name in chiselled gold. Each letter is drawn 100 high, from x = 0.</summary>
public static class Logo
{
    private const float Width = 900;
    private const float Height = 230;
    private const float WordWidth = 726;
    private const float Top = 52;

    public static Sprite Title => field ??= new(Width, Height, Draw);

    private static Figure Stem => "M0 0 H34 Q26 3 25.5 16 V84 Q26 97 34 100 H0 Q8 97 8.5 84 V16 Q8 3 0 0 Z";

    private static Figure Hairline => "M0 0 H26 Q18 3 17.5 16 V84 Q18 97 26 100 H0 Q8 97 8.5 84 V16 Q8 3 0 0 Z";

    private static Figure M => Hairline + Stem.Moved(88, 0) + "M9 0 H29 L62 68 L95 0 H105 L57 104 L11 10 Z";

    private static Figure O => Figure.Oval(52, 50, 51, 52.5f) - Figure.Oval(52, 50, 32, 43);

    private static Figure R =>
        Stem + "M17 0 H46 C88 0 88 54 44 57 H17 V48 H38 C64 48 64 9 38 9 H17 Z" + "M33 52 H54 C70 78 84 106 116 120 C76 118 56 90 33 52 Z";

    private static Figure V => "M-6 -18 H42 Q30 -14 34 -2 L63 92 L92 -2 Q95 -14 83 -18 H122 Q107 -14 102 -2 L57 140 L12 -2 Q7 -14 -6 -18 Z";

    private static Figure A => (Figure)"M52 -5 L94 88 Q98 97 106 100 H67 Q77 97 74 88 L47 27 L23 88 Q20 97 30 100 H-2 Q8 97 13 88 Z"
        + "M30 61 H70 V70 H26 Z";

    private static Figure N => Hairline + (Hairline & Figure.Box(0, 0, 26, 82)).Moved(74, 0) + "M9 0 H27 L91.5 76 V105 L11 11 Z";

    private static Figure E => Stem + "M17 0 H73 L75 25 Q69 10 54 9 H17 Z" + "M17 45 H50 Q58 44 62 35 V64 Q58 55 50 54 H17 Z"
        + "M17 91 H56 Q71 90 80 73 L76 100 H17 Z";

    private static void Draw(Pen pen)
    {
        (Figure Letter, float X)[] letters = [(M, 0), (O, 128), (R, 240), (V, 326), (A, 424), (N, 536), (E, 646)];
        var left = (Width - WordWidth) / 2;
        var word = letters.Select(placed => placed.Letter.Moved(left + placed.X, Top)).Aggregate((all, letter) => all + letter);
        Figure rules = "M87 184 L416 180 L430 184 L416 188 Z M813 184 L512 180 L498 184 L512 188 Z";
        var gold = Ink.Down(Color.White, Finish.Gold.Light, Color.Hex(0xF6CF6C), Color.Hex(0xC8862A), Color.Hex(0xF0BE58), Finish.Gold.Dark);

        pen.Glow(word.Thick(14).Moved(0, 5), Relief.Shade(0.6f), 10)
            .Piece(rules, Finish.Gold)
            .Stroke(word.Moved(0, 3), Color.Hex(0x1C0E06), 7)
            .Stroke(word, Color.Hex(0x2E1808), 6)
            .Fill(word, gold)
            .InnerGlow(word, Color.Hex(0x7A3E0C, 0.55f), 3)
            .Bevel(word, 2.6f, Relief.Light(0.75f), Color.Hex(0x5A2C08, 0.7f))
            .Shining(Figure.Star(left + 180, Top + 50, 4, 24, 6), Finish.Aether, 5);
    }
}
