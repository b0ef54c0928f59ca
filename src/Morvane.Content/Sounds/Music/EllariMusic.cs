/*
 * Builds one looping battle clip from five passages, each a line of chords with the parts that
 * play over it. Figures and holds give only a register note and take their harmony from the
 * chords, while tunes given to Plays spell out absolute pitches and must be rewritten by hand when
 * the chords change. Patterns that several passages share are constants. The last passage ends on
 * B, which pulls back to the E minor of the first bar when the loop turns. The clip is built once,
 * when the class is initialised, and Soundtrack.Clips finds it because it is a public static
 * property.
 */
using static Morvane.Content.Sounds.Orchestra;

namespace Morvane.Content.Sounds;

/// <summary>The music of battles in the meadows.</summary>
public static class EllariMusic
{
    /// <summary>
    /// Shared by the two passages that carry the Charge tune. Two chords inside one bar divide it:
    /// in bar seven Am has the first four steps and B the last four, just where the tune moves from
    /// A4 C5 to B4 F#4.
    /// </summary>
    private const string ChargeChords = "Em | C | G | D | Em | C | Am B | Em";
    /// <summary>
    /// A colon gives the length in steps, and a note without one lasts a single step. The lengths
    /// must fill the bar of eight: 1 + .5 + .5 + 1 + 1 + 1 + .5 + .5 + 1 + 1.
    /// </summary>
    private const string Gallop = "0 0:.5 0:.5 2 0 3 0:.5 0:.5 2 0";
    private const string Drive = "0:3 0:3 0:2";
    /// <summary>
    /// Sixteen marks stand for a bar of eight steps, so two marks make a step. The second bar
    /// differs from the first only in its latter half.
    /// </summary>
    private const string Drums = "X.....x.X...x... | X.....x.X..ox.xo";
    private const string Rattle = "....X..o....X.oo";

    private const string Charge = """
        E4:2 B4:3 B4:.5 B4:.5 A4 B4 | C5:3 B4 G4:2 E4:2 | D4:2 G4:3 G4:.5 A4:.5 B4 D5 | A4:6 G4 F#4 |
        E4:2 B4:3 B4:.5 B4:.5 D5 B4 | E5:3 D5 C5:2 G4:2 | A4:2 C5:2 B4:2 F#4:2 | E4:7 -
        """;

    /// <summary>A gallop for brass in E minor, which breaks into the major.</summary>
    public static SoundClip IvoryHost { get; } = new Piece(tempo: 134, stepsPerBar: 8,
        new("Em | Em | C | D",
            Spiccato.Figures(Gallop, "C3", -5),
            Trombones.Figures("02:3 02 -:4", "A2", -10),
            Basses.Figures(Drive, "A1", -6),
            WarDrum.Beats(Drums, -4, "E2"),
            Snare.Beats(".|.|....x.......x...|x.oox.ooxoxoxxXX", -11)),
        new(ChargeChords,
            Horns.Plays(Charge, 0),
            Spiccato.Figures(Gallop, "C3", -7),
            Strings.Holds("B4", -18),
            Basses.Figures(Drive, "A1", -6),
            WarDrum.Beats(Drums, -5, "E2"),
            Snare.Beats(Rattle, -13),
            Cymbal.Beats("X|.|.|.|.|.|.|.", -12)),
        new("C | D | Bm | Em | C | G | Am | Bsus B",
            Violins.Plays("""
                G4:2 C5:2 E5:3 G5 | F#5:3 E5 D5:2 A4:2 | B4:2 D5:2 F#5:3 A5 | G5:3 F#5 E5:2 B4:2 |
                E5:2 G5:2 C6:3 B5 | B5:3 A5 G5:2 D5:2 | C5:2 E5:2 A5:2 G5:2 | F#5:8
                """, -1),
            Horns.Plays("E4:6 G4:2 | A4:4 F#4:4 | D4:6 F#4:2 | B3:2 E4:2 G4:4 | G4:4 E4:4 | D4:4 B3:4 | A3:4 C4:4 | E4:4 D#4:4", -6),
            Harp.Figures("0 2 3 4 5 4 3 2", "B2", -9),
            Spiccato.Comps("0 0 1 0 2 0 1 0", "E3", -10),
            Basses.Figures("0:4 0:3 0", "A1", -6),
            WarDrum.Beats("X.......x.....o.", -6, "E2"),
            Shaker.Beats("x.oox.oo", -18),
            Timpani.Beats(".|.|.|.|.|.|.|o.ooooooxxxxxxXX", -10, "B2")),
        new(ChargeChords,
            Trumpets.Plays(Charge, -1),
            Horns.Plays(Charge, -5, transpose: -12),
            Violins.Plays("""
                G5:8 | G5:2 A5 B5 C6:4 | B5:6 G5:2 | F#5:2 A5:2 D6:4 |
                B5:4 G5:4 | G5:2 E5 G5 C6:4 | C6:4 B5:2 D#5:2 | E5:2 G5:2 B5:4
                """, -8),
            Choir.Holds("B3", -15),
            Spiccato.Figures(Gallop, "C3", -7),
            Basses.Figures(Drive, "A1", -5),
            WarDrum.Beats(Drums, -3, "E2"),
            Snare.Beats(Rattle, -11),
            Cymbal.Beats("X|.|.|.", -12)),
        new("C | D | Em | Em | C | D | Am | B",
            Trombones.Plays("C3:2 G3:6 | D3:2 A3:6 | E3:2 B3:3 B3:.5 B3:.5 A3 B3 | G3:8 | - | - | A2:2 E3:6 | B2:2 F#3:6", -4),
            Trumpets.Plays("- | - | - | -:4 E4 F#4 G4 B4 | C5:2 G5:6 | F#5:3 E5 D5:2 A4:2 | C5:3 B4 A4:2 C5:2 | B4:7 -", -4),
            Spiccato.Comps("2 1 0 1 2 1 0 1", "B3", -10),
            Strings.Holds("E3", -14),
            Basses.Figures("0:6 0 0", "A1", -7),
            WarDrum.Beats("X..o..x.", -6, "E2"),
            Snare.Beats(".|.|.|.|o.ooo.oo|o.ooo.oo|x.oox.oo|x.oox.ooxoxoxxXX", -12))).Looped(-20);
}
