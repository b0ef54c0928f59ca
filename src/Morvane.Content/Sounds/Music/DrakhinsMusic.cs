/*
 * Holds the battle music as one looped Piece with seven steps to the bar. Its five sections have
 * 4, 8, 8, 8 and 8 bars, and each layers its parts over its own chords. The forge theme enters in
 * the second section, returns in the fourth with trumpets an octave above the trombones, and is
 * echoed by the cellos at the start of the fifth. The constants are shared between sections, so
 * editing one changes the music in several places.
 */
using static Morvane.Content.Sounds.Orchestra;

namespace Morvane.Content.Sounds;

/// <summary>The music of battles on the ash.</summary>
public static class DrakhinsMusic
{
    /// <summary>
    /// Eight bars, one chord each, so the theme played over it needs eight as well. The closing G
    /// pulls back to C minor, which is where the section after the theme's second statement begins.
    /// </summary>
    private const string ForgeChords = "Cm | Cm | Db | Cm | Fm | Ab | Db | G";
    /// <summary>
    /// Seven entries of one step each fill the bar exactly. An entry added or removed would no
    /// longer fit the seven steps.
    /// </summary>
    private const string Piston = "0 0 3 0 0 2 0";
    /// <summary>
    /// The lengths 2 + 2 + 3 make up the seven steps, so the notes fall on steps 0, 2 and 4, and
    /// the long last one causes the limp.
    /// </summary>
    private const string Limp = "0:2 0:2 0:3";
    /// <summary>
    /// Fourteen characters to a bar make each one half a step. The hits at characters 0, 4 and 8
    /// therefore land on steps 0, 2 and 4, together with the basses' Limp. Moving them would pull
    /// the two apart. The second bar adds strokes at the end as a fill.
    /// </summary>
    private const string Drums = "X...x...X..ox. | X...x...X.xoxo";

    /// <summary>
    /// Every bar adds up to seven steps, and most divide as 2 + 2 + 3 or 2 + 5, so the tune leans
    /// on the same beats as the basses. Bars 4 and 8 hold a note for 6 and rest for 1, which leaves
    /// a breath between phrases.
    /// </summary>
    private const string Forge = """
        C3:2 G3:5 | Ab3:2 G3:2 Eb3:3 | F3:2 Ab3:2 Db3:3 | C3:6 - | F3:2 C4:5 | Eb4:2 C4:2 Ab3:3 | Db4:2 C4:2 Ab3:2 F3 | G3:6 -
        """;

    /// <summary>A machine that limps in seven, in C minor with a flattened second.</summary>
    public static SoundClip BlackIron { get; } = new Piece(tempo: 132, stepsPerBar: 7,
        new("Cm | Cm | Db | Cm",
            Spiccato.Figures(Piston, "C3", -5),
            Basses.Figures(Limp, "G1", -6),
            WarDrum.Beats(Drums, -3, "C2"),
            Anvil.Beats("..x...o|..x..xo", -12, "G4"),
            Gong.Beats("X|.|.|.", -9, "C2")),
        new(ForgeChords,
            Trombones.Plays(Forge, 0),
            Spiccato.Figures(Piston, "G3", -9),
            Strings.Holds("G4", -18),
            Basses.Figures(Limp, "G1", -6),
            WarDrum.Beats(Drums, -4, "C2"),
            Anvil.Beats("..x...o", -14, "G4")),
        new("Ab | Fm | Cm | Cm | Bbm | Db | Fm | G",
            Violins.Plays("""
                Eb5:4 C5 Db5 Eb5 | F5:2 Ab5:2 F5:3 | G5:4 Ab5 G5 F5 | Eb5:2 D5:2 C5:3 |
                Db5:4 Bb4 C5 Db5 | F5:2 Ab5:2 Db6:3 | C6:2 Ab5:2 F5:2 Ab5 | G5:4 D5 C5 B4
                """, -2),
            Horns.Plays("C4:7 | C4:4 Ab3:3 | Eb4:7 | G4:4 Eb4:3 | F4:7 | Ab4:4 F4:3 | F4:4 C4:3 | B3:4 D4:3", -6),
            Choir.Holds("G3", -15),
            Spiccato.Figures("0 2 0 2 0 1 2", "C3", -10),
            Basses.Figures("0:4 0:3", "G1", -6),
            WarDrum.Beats("X...x..", -6, "C2"),
            HandDrum.Beats("..oo..oo..x.oo", -11, "G2"),
            Timpani.Beats(".|.|.|.|.|.|.|ooooooxxxxxxXX", -9, "G2")),
        new(ForgeChords,
            Trumpets.Plays(Forge, -2, transpose: 12),
            Trombones.Plays(Forge, -3),
            Violins.Plays("""
                -:4 Eb5 F5 G5 | C6:7 | Db6:4 Ab5:3 | G5:2 Ab5 G5 Eb5 F5 G5 |
                Ab5:7 | Ab5:4 C6:3 | F5:4 Ab5:3 | B5:2 D6:2 B5 Ab5 G5
                """, -8),
            Choir.Holds("C4", -14),
            Spiccato.Figures(Piston, "C3", -8),
            Basses.Figures(Limp, "G1", -5),
            WarDrum.Beats(Drums, -2, "C2"),
            Snare.Beats("....X.....o.Xo", -12),
            Anvil.Beats("..x..xo", -13, "G4"),
            Cymbal.Beats("X|.|.|.", -12)),
        new("Cm | Db | Cm | Bbm | Ab | Db | Fm | G",
            Cellos.Plays("""
                C3:2 G3:5 | Ab3:2 F3:5 | Eb3:2 C4:5 | Db4:2 Bb3:5 |
                Ab3:2 Eb4:5 | F4:2 Db4:5 | C4:2 Ab3:2 F3:3 | D3:2 G3:2 B3:3
                """, -3),
            Celesta.Plays("-:4 G5 Ab5 G5 | -:4 F5 Ab5 Db6 | -:4 G5 Ab5 G5 | -:4 F5 Bb5 Db6 | -:4 Ab5 C6 Eb6 | -:4 Ab5 Db6 F6 | - | -", -14),
            Choir.Holds("F3", -15),
            Pizzicato.Figures(Piston, "C2", -5),
            WarDrum.Beats("X...o..", -6, "C2"),
            Snare.Beats(".|.|.|.|.|.|o.ooo.ooo.oooo|x.oox.ooxoxxXX", -12),
            Gong.Beats("X|.|.|.", -11, "C2"))).Looped(-20);
}
