namespace Morvane.Content.Pictures;

// Orders, modes, statistics and factions.
public static partial class Icons
{
    public static Sprite Attack => field ??= Drawn(pen => pen.Sword(-45, 1.02f).Sword(45, 1.02f));

    public static Sprite Hold => field ??= Drawn(pen => pen.Buckler(Finish.Sapphire));

    public static Sprite Advance => field ??= Drawn(pen => pen.Ridged(Motifs.Chevron.Moved(0, 13), Finish.Gold).Ridged(Motifs.Chevron.Moved(0, -8), Finish.Gold));

    public static Sprite FallBack => field ??= Drawn(pen => pen
        .Ridged(Motifs.Chevron.Turned(180).Moved(0, -13), Finish.Steel)
        .Ridged(Motifs.Chevron.Turned(180).Moved(0, 8), Finish.Steel));

    public static Sprite Flag => field ??= Drawn(pen => pen.Banner(Finish.Sapphire));

    public static Sprite Surrender => field ??= Drawn(pen => pen.Banner(Finish.Ivory));

    public static Sprite Army => field ??= Drawn(pen => pen
        .Ridged(Motifs.Helm.Put(32, 34, 0.94f), Finish.Steel)
        .Piece("M32 2 L37 9 L35 27 L32 30 L29 27 L27 9 Z", Finish.Gold, 2));

    public static Sprite Hero => field ??= Drawn(pen => pen
        .Piece(((Figure)"M18 36 C6 30 2 18 4 5 C9 14 14 17 22 19 Z").Mirrored(32), Finish.Ivory)
        .Ridged(Motifs.Helm.Put(32, 35, 0.86f), Finish.Gold));

    public static Sprite Map => field ??= Drawn(pen => pen
        .Piece("M5 14 L23 8 L41 14 L59 8 V50 L41 56 L23 50 L5 56 Z", Finish.Parchment)
        .Fill("M23 8 L41 14 V56 L23 50 Z", Relief.Shade(0.16f))
        .Stroke("M12 45 L15 40 M19 36 L24 35 M30 37 L35 37 M40 35 L42 32", Finish.Wood.Dark, 2.6f)
        .Stroke("M43 18 L53 28 M53 18 L43 28", Finish.Ruby.Body, 4));

    public static Sprite Book => field ??= Drawn(pen => pen
        .Piece("M3 17 H61 V55 H38 L32 58 L26 55 H3 Z", Finish.Sapphire)
        .Ridged(((Figure)"M7 11 C17 8 26 10 32.1 15 V53 C25 48 17 47 7 49 Z").Mirrored(32), Finish.Parchment)
        .Stroke("M13 20 L26 22 M13 28 L26 30 M13 36 L26 38 M51 20 L38 22 M51 28 L38 30 M51 36 L38 38", Finish.Wood.Body, 2));

    public static Sprite Skull => field ??= Drawn(pen => pen.Piece(Motifs.Skull, Finish.Ivory));

    public static Sprite Warning => field ??= Drawn(pen => pen
        .Piece((Figure)"M32 9 L57 53 H7 Z" + Motifs.Line("M32 9 L57 53 H7 Z", 6), Finish.Gold)
        .Etch("M32 23 V38 M32 47 V47.1", 6));

    public static Sprite Tower => field ??= Drawn(pen => pen
        .Ridged("M12 6 H21 V13 H27 V6 H37 V13 H43 V6 H52 V22 L46 27 L49 58 H15 L18 27 L12 22 Z", Finish.Steel)
        .Fill("M26 58 V46 C26 37 38 37 38 46 V58 Z M30 24 H34 V33 H30 Z", Relief.Outline));

    public static Sprite Crystal => field ??= Drawn(pen => pen
        .Ridged("M32 3 L49 22 L44 46 L32 61 L20 46 L15 22 Z", Finish.Aether)
        .Fill("M32 3 L39 24 L32 61 L25 24 Z", Relief.Light(0.35f)));

    public static Sprite Portal => field ??= Drawn(pen => pen
        .Piece(Figure.Oval(32, 32, 21, 26).Thick(7), Finish.Iron)
        .Fill(Figure.Oval(32, 32, 17, 22), Ink.Radial(Color.White, Finish.Amethyst.Body, Finish.Amethyst.Dark))
        .Stroke("M32 32 C38 28 40 40 31 41 C20 41 21 21 34 19", Relief.Light(0.7f), 2.4f));

    public static Sprite RegularMode => Attack;

    public static Sprite AttackMode => field ??= Drawn(pen => pen.Picture(Tower, new(12, 0, 54, 58)).Sword(40, 0.9f));

    public static Sprite DefenceMode => field ??= Drawn(pen => pen.Buckler(Finish.Sapphire).Picture(Tower, new(18, 16, 28, 30)));

    public static Sprite FlagMode => field ??= Drawn(pen => pen.Banner(Finish.Ruby));

    public static Sprite HillMode => field ??= Drawn(pen => pen
        .Ridged("M3 59 C12 52 18 34 32 34 C46 34 52 52 61 59 Z", Finish.Emerald)
        .Picture(Crown, new(12, 0, 40, 40)));

    public static Sprite Health => field ??= Drawn(pen => pen.Piece(Motifs.Heart, Finish.Ruby).Stroke("M12 23 C12 16 18 14 22 16", Relief.Light(0.7f), 3));

    public static Sprite Armor => field ??= Drawn(pen => pen.Piece(Motifs.Shield, Finish.Steel).Ridged(Motifs.Shield.Put(32, 32, 0.72f), Finish.Iron, 2));

    public static Sprite Damage => field ??= Drawn(pen => pen.Sword(45, 1.05f));

    public static Sprite Range => field ??= Drawn(pen => pen
        .Piece(Motifs.Ring(20, 6) + Motifs.Line("M32 5 V18", 5).Around(4, 32, 32), Finish.Ivory)
        .Piece(Figure.Circle(32, 32, 6), Finish.Ruby));

    public static Sprite Speed => field ??= Drawn(pen => pen.Piece(
        "M8 55 C8 30 24 12 60 7 C57 17 50 22 42 25 H52 C48 33 42 37 33 38 L42 40 C36 48 26 50 16 48 Z", Finish.Aether));

    public static Sprite Time => field ??= Drawn(pen => pen
        .Piece("M17 10 H47 C47 24 40 27 36 32 C40 37 47 40 47 54 H17 C17 40 24 37 28 32 C24 27 17 24 17 10 Z", Finish.Steel)
        .Fill("M23 20 H41 L32 30 Z M32 39 L43 53 H21 Z", Finish.Ember.Ink)
        .Piece(Figure.Box(11, 5, 42, 7, 3) + Figure.Box(11, 52, 42, 7, 3), Finish.Gold));

    public static Sprite Skill => field ??= Drawn(pen => pen.Ridged(Motifs.Spark + Motifs.Spark.Put(32, 32, 0.68f).Turned(45), Finish.Amethyst));

    public static Sprite Level => field ??= Drawn(pen => pen.Buckler(Finish.Sapphire).Piece(Motifs.Star.Put(32, 29, 0.5f), Finish.Gold, 2));

    public static Sprite Squad => field ??= Drawn(pen => pen
        .Piece(Motifs.Helm.Put(16, 25, 0.58f).Mirrored(32), Finish.Iron)
        .Ridged(Motifs.Helm.Put(32, 37, 0.78f), Finish.Steel));

    /// <summary>A winged sun.</summary>
    public static Sprite Ellari => field ??= Drawn(pen => pen
        .Piece(((Figure)"M27 52 C12 50 8 42 7 37 L15 39 C6 33 3 26 3 21 L13 27 C7 20 6 12 7 6 C13 18 22 21 28 28 Z").Mirrored(32), Finish.Ivory)
        .Ridged("M32 3 L38 24 L37 48 L32 61 L27 48 L26 24 Z", Finish.Gold)
        .Piece(Figure.Circle(32, 34, 12), Finish.Gold)
        .Piece(Figure.Circle(32, 34, 7), Finish.Sapphire, 2));

    /// <summary>A horned iron mask.</summary>
    public static Sprite Drakhins => field ??= Drawn(pen => pen
        .Piece(((Figure)"M20 36 L4 24 L8 3 L14 19 L27 22 Z").Mirrored(32), Finish.Ruby)
        .Ridged("M32 8 L38 19 L50 24 L47 42 L41 47 L40 57 L36 51 L32 61 L28 51 L24 57 L23 47 L17 42 L14 24 L26 19 Z", Finish.Iron)
        .Shining(((Figure)"M19 29 L30 36 L28 40 L21 37 Z").Mirrored(32), Finish.Ember, 2));

    /// <summary>Antlers around a crystal.</summary>
    public static Sprite Xords => field ??= Drawn(pen => pen
        .Piece(Motifs.Line("M32 57 C14 52 7 38 10 22 L15 7 M11 38 L4 31 M10 24 L4 14 M11 20 L21 14 M19 51 L10 53", 4.6f).Mirrored(32), Finish.Emerald)
        .Ridged("M32 11 L43 27 L40 42 L32 51 L24 42 L21 27 Z", Finish.Amethyst)
        .Fill("M32 11 L36 28 L32 51 L28 28 Z", Relief.Light(0.35f)));

    public static Sprite OfFaction(Faction faction) => faction switch
    {
        Faction.Drakhins => Drakhins,
        Faction.Xords => Xords,
        _ => Ellari,
    };

    public static Sprite OfMode(BattleType mode) => mode switch
    {
        BattleType.Attack => AttackMode,
        BattleType.Defence => DefenceMode,
        BattleType.CaptureTheFlag => FlagMode,
        BattleType.KingOfTheHill => HillMode,
        _ => RegularMode,
    };
}
