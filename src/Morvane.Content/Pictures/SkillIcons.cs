namespace Morvane.Content.Pictures;

/// <summary>Round medallions: gold for the skills, steel for the heroes' passive abilities.</summary>
public static class SkillIcons
{
    public static Sprite Abaddon => field ??= Skill(Finish.Amethyst, pen => pen
        .Shining(Motifs.Line("M12 2 L27 46 M32 -2 V46 M52 2 L37 46", 4), Finish.Amethyst)
        .Shining(Figure.Star(32, 49, 8, 18, 7), Finish.Amethyst));

    public static Sprite Annihilator => field ??= Skill(Finish.Ruby, pen => pen
        .Shining(Figure.Arc(32, 32, 28, 10, 70).Thick(3).Around(4, 32, 32), Finish.Ruby)
        .Shining(Figure.Star(32, 32, 12, 23, 11), Finish.Ember)
        .Piece(Figure.Circle(32, 32, 8), Finish.Iron));

    public static Sprite ArmorUpgrade => field ??= Skill(Finish.Sapphire, pen => pen
        .Ridged(Motifs.Shield, Finish.Steel)
        .Piece(Motifs.Chevron.Put(32, 26, 0.55f) + Motifs.Chevron.Put(32, 39, 0.55f), Finish.Gold, 2));

    public static Sprite DarkWeaver => field ??= Skill(Finish.Amethyst, pen => pen
        .Stroke(Motifs.Line("M32 32 V-6", 0.1f).Around(8, 32, 32), Finish.Amethyst.Light, 1.4f)
        .Stroke(Figure.Star(32, 32, 8, 31, 26), Finish.Amethyst.Light, 1.6f)
        .Stroke(Figure.Star(32, 32, 8, 22, 18), Finish.Amethyst.Light, 1.6f)
        .Picture(Icons.Healing, new(13, 14, 38, 38)));

    public static Sprite Ghost => field ??= Skill(Finish.Aether, pen => pen.Shining(
        (Figure)"M32 5 C47 5 51 18 51 30 L55 57 L45 50 L39 59 L32 51 L25 59 L19 50 L9 57 L13 30 C13 18 17 5 32 5 Z"
        - ((Figure)"M19 21 L29 26 C28 34 18 32 19 21 Z").Mirrored(32) - Figure.Oval(32, 39, 4, 6), Finish.Aether));

    public static Sprite Golem => field ??= Skill(Finish.Emerald, pen => pen
        .Piece(((Figure)"M3 34 L11 24 L21 27 L20 48 L14 56 L5 52 Z").Mirrored(32), Finish.Iron)
        .Ridged("M16 28 H48 L44 52 L32 60 L20 52 Z", Finish.Steel)
        .Ridged("M22 8 L36 4 L44 12 L42 27 L32 31 L21 26 Z", Finish.Steel)
        .Shining(Figure.Box(24, 16, 6, 4).Mirrored(32) + Motifs.Line("M32 37 L28 43 L35 46 L32 52", 2.4f), Finish.Emerald, 2));

    public static Sprite Heal => field ??= Skill(Finish.Emerald, pen => pen
        .Piece(Motifs.Leaf.Put(47, 47, 0.5f).Mirrored(32), Finish.Emerald)
        .Shining(Motifs.Plus.Put(32, 26, 0.95f), Finish.Emerald));

    public static Sprite Hellfire => field ??= Skill(Finish.Ruby, pen => pen
        .Piece(Motifs.Flame, Finish.Ember)
        .Shining(Motifs.Flame.Put(32, 44, 0.48f), Finish.Ember));

    public static Sprite MagicDisk => field ??= Skill(Finish.Ruby, pen => pen
        .Piece(((Figure)"M22 15 C26 6 36 2 46 3 C41 7 40 11 41 16 Z").Around(6, 32, 32) + Figure.Circle(32, 32, 20), Finish.Steel)
        .Piece(Figure.Circle(32, 32, 14), Finish.Iron)
        .Shining(Motifs.Line("M32 22 L41 37 H23 Z", 2.4f), Finish.Ember, 2));

    public static Sprite Meteors => field ??= Skill(Finish.Ember, pen =>
    {
        foreach (var (x, y, scale) in new[] { (20f, 16f, 0.42f), (50f, 44f, 0.42f), (32f, 32f, 0.95f) })
        {
            pen.Shining(((Figure)"M11 33 L38 8 L35 18 L60 4 L47 29 L56 26 L31 53 Z").Put(x, y, scale), Finish.Ember)
                .Piece(Figure.Star(21, 43, 4, 14, 13).Put(x, y, scale), Finish.Iron);
        }
    });

    public static Sprite RapidFire => field ??= Skill(Finish.Aether, pen =>
    {
        Figure arrow = "M32 0 L40 16 L34 14 V46 L38 51 V61 L32 55 L26 61 V51 L30 46 V14 L24 16 Z";
        pen.Piece(arrow.Put(16, 36, 0.75f).Mirrored(32).Turned(45), Finish.Aether).Piece(arrow.Turned(45), Finish.Ivory);
    });

    public static Sprite Shield => field ??= Skill(Finish.Sapphire, pen => pen
        .Shining(Motifs.Ring(30, 2), Finish.Aether)
        .Picture(Icons.Invulnerability, new(7, 8, 50, 50)));

    public static Sprite Silence => field ??= Skill(Finish.Amethyst, pen => pen
        .Piece(Motifs.Skull.Put(32, 33, 0.8f), Finish.Ivory)
        .Piece(Motifs.Ring(28, 5) + Motifs.Line("M13 51 L51 13", 5), Finish.Amethyst));

    public static Sprite Spider => field ??= Skill(Finish.Iron, pen => pen
        .Stroke(Motifs.Spider, Finish.Aether.Body.WithAlpha(0.7f), 1.2f)
        .Piece(Motifs.Spider & Figure.Box(0, 0, 32, 64), Finish.Steel));

    public static Sprite Spirit => field ??= Skill(Finish.Aether, pen => pen
        .Shining("M36 2 C30 16 52 22 50 41 C48 64 15 64 14 41 C13 24 24 10 36 2 Z", Finish.Aether)
        .Piece(Motifs.Plus.Put(32, 41, 0.48f), Finish.Emerald, 2));

    public static Sprite SummonUnit => field ??= Skill(Finish.Sapphire, pen => pen
        .Shining(Figure.Oval(32, 49, 25, 8).Thick(3), Finish.Aether)
        .Fill("M9 49 L3 4 H61 L55 49 Z", Ink.Down(Finish.Aether.Body.WithAlpha(0), Finish.Aether.Body.WithAlpha(0.5f)))
        .Ridged("M32 3 L40 24 L53 42 L38 38 L32 47 L26 38 L11 42 L24 24 Z", Finish.Ivory)
        .Jewel(32, 28, 5, Finish.Aether));

    public static Sprite Teleport => field ??= Skill(Finish.Amethyst, pen => pen
        .Shining(((Figure)"M32 32 C18 28 18 6 42 3 C28 10 27 22 36 28 Z").Around(5, 32, 32), Finish.Amethyst)
        .Piece(Figure.Circle(32, 32, 5), Finish.Iron));

    public static Sprite PassiveArmor => field ??= Passive(Finish.Sapphire, Icons.Armor);

    public static Sprite PassiveHealth => field ??= Passive(Finish.Emerald, Icons.Health);

    public static Sprite PassiveDamage => field ??= Passive(Finish.Ruby, Icons.Attack);

    public static Sprite PassiveSkill => field ??= Passive(Finish.Amethyst, Icons.Skill);

    /// <summary>For a second ability that raises damage: a hunter's mark.</summary>
    public static Sprite PassiveAim => field ??= Passive(Finish.Aether, Icons.Range);

    private static Sprite Skill(Finish ground, Action<Pen> draw) => Medallion(Finish.Gold, ground, new(64, 64, draw));

    private static Sprite Passive(Finish ground, Sprite emblem) => Medallion(Finish.Steel, ground, new(64, 64, pen => pen
        .Picture(emblem, new(3, 2, 56, 56))
        .Picture(Icons.Upgrade, new(36, 34, 26, 26))));

    private static Sprite Medallion(Finish rim, Finish ground, Sprite emblem) => new(96, 96, pen =>
    {
        var face = Figure.Circle(48, 48, 43);
        pen.Fill(face, Ink.Radial(Color.Lerp(ground.Dark, ground.Body, 0.45f), ground.Dark.Shade(0.75f), ground.Dark.Shade(0.3f)))
            .Within(face, () => pen
                .Fill(((Figure)"M48 48 L42 0 H54 Z").Around(12, 48, 48), Relief.Light(0.05f))
                .Picture(emblem, new(14, 14, 68, 68)))
            .InnerGlow(face, Relief.Shade(0.6f), 5)
            .Stroke(Figure.Circle(48, 48, 44), Relief.Outline, 7)
            .Stroke(Figure.Circle(48, 48, 44), rim.Polished, 4);
    });
}
