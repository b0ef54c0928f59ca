/*
 * Holds the barrack's music as one looped Piece, written in text notation and played by
 * instruments from Orchestra. The piece has four sections of 2, 8, 8 and 8 bars, each with its own
 * chords and a list of parts that sound together. The march returns in the last section, after a
 * contrasting one that ends on E and so leads back to A minor. The constants hold what several
 * sections share, so a change to one is heard in each of them.
 */
using static Morvane.Content.Sounds.Orchestra;

namespace Morvane.Content.Sounds;

/// <summary>The music of the barrack.</summary>
public static class ArmyMusic
{
    /// <summary>
    /// Bars are parted by |, and two chords in a bar share it: in bar 7, F and E take four steps
    /// each, matching the melody's turn to G#.
    /// </summary>
    private const string MarchChords = "Am | Am | G | Am | C | G | F E | Am";
    /// <summary>
    /// Each bar has 16 characters for 8 steps, so one character is half a step. The two bars repeat
    /// to fill the longer sections.
    /// </summary>
    private const string Drill = "X...x.oox...x.o. | X...x.oox.o.xooo";

    /// <summary>
    /// The number after a colon is a length in steps, 1 if left out, and - is a rest. Each bar must
    /// add up to 8: the first is 1.5 + .5 + 1 + 1 + 2 + 1 + 1.
    /// </summary>
    private const string March = """
        A4:1.5 A4:.5 E4 A4 C5:2 B4 A4 | E5:3 D5 C5:2 A4:2 | B4:1.5 B4:.5 G4 B4 D5:2 C5 B4 | C5:2 A4:4 -:2 |
        C5:1.5 C5:.5 G4 C5 E5:2 D5 C5 | G5:3 F5 D5:2 B4:2 | A4:2 C5:2 B4:2 G#4:2 | A4:6 -:2
        """;

    /// <summary>An easy march in A minor, with a smith at work behind it.</summary>
    public static SoundClip Muster { get; } = new Piece(tempo: 100, stepsPerBar: 8,
        new("Am | Am",
            Pizzicato.Figures("0:2 2:2 3:2 2:2", "C2", -3),
            Strings.Holds("E3", -16),
            Snare.Beats(Drill, -15),
            Anvil.Beats("......x.|..o...x.", -20, "A5")),
        new(MarchChords,
            Clarinet.Plays(March, -3),
            Lute.Comps("- 012 - 012 - 012 - 012", "G3", -17),
            Pizzicato.Figures("0:2 2:2 3:2 2:2", "C2", -3),
            Strings.Holds("E3", -18),
            Snare.Beats(Drill, -16),
            Anvil.Beats(".|......x.", -21, "A5")),
        new("F | C | Dm | Am | F | C | Dm | Esus E",
            Horns.Plays("""
                F4:1.5 F4:.5 C4 F4 A4:4 | G4:3 F4 E4:2 C4:2 | D4:1.5 D4:.5 A3 D4 F4:4 | E4:3 D4 C4:2 A3:2 |
                A3:2 C4:2 F4:2 A4:2 | C5:3 B4 G4:2 E4:2 | F4:2 A4:2 D5:2 C5:2 | B4:8
                """, -2),
            Flute.Plays("-:4 C6 A5 F5 A5 | G5:8 | -:4 A5 F5 D5 F5 | E5:8 | F5:8 | E5:4 G5:4 | A5:4 F5:4 | E5:4 G#5:4", -11),
            Harp.Figures("0 2 3 2 4 3 2 3", "C3", -11),
            Strings.Holds("G3", -15),
            Basses.Figures("0:3 0 0:2 2:2", "A1", -7),
            WarDrum.Beats("X...x...", -9, "A1"),
            Snare.Beats("....x.......x.oo", -16)),
        new(MarchChords,
            Flute.Plays(March, -6, transpose: 12),
            Violins.Plays(March, -5),
            Cellos.Plays("""
                A3:4 E3:4 | C4:3 B3 A3:2 C4:2 | D4:4 B3:4 | A3:2 - E3 A3 B3 C4 D4 |
                E4:4 G3:4 | B3:4 G3:4 | C4:2 A3:2 G#3:2 B3:2 | C4:2 B3:2 A3:4
                """, -6),
            Spiccato.Comps("- 012 - 012 - 012 - 012", "G3", -16),
            Pizzicato.Figures("0:2 2:2 3:2 2:2", "C2", -2),
            WarDrum.Beats("X...x...", -8, "A1"),
            Snare.Beats(Drill, -14),
            Anvil.Beats("......x.", -20, "A5"),
            Cymbal.Beats("x|.|.|.|.|.|.|.", -15))).Looped(-21);
}
