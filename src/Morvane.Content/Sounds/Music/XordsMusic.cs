/*
 * Builds one looping battle clip in bars of twelve steps, from five passages of two, eight, eight,
 * eight and four bars. The tune returns over the same chords with other instruments, and the
 * constants hold what the passages share. Marimba, harp and plucked basses draw their notes from
 * the chords, while Rite and the other tunes are absolute pitches that must be altered along with
 * them. The last chord, F#, leads back to the B minor of the opening when the loop turns.
 */
using static Morvane.Content.Sounds.Orchestra;

namespace Morvane.Content.Sounds;

/// <summary>The music of battles in the marsh.</summary>
public static class XordsMusic
{
    /// <summary>
    /// The E chords bring the G# of the raised sixth, and the G chords take it back to G. Rite
    /// follows this, with G#5 in bars two and six and G5 in bars five and seven, so the two
    /// constants must change together.
    /// </summary>
    private const string RiteChords = "Bm | E | Bm | A | G | E | G F# | Bm";
    /// <summary>
    /// Twelve notes of one step each fill the bar. Since they are chord tones and not pitches, the
    /// marimba and the harp can both use the figure under different chords.
    /// </summary>
    private const string Weave = "0 2 3 2 4 3 0 2 3 5 4 2";
    /// <summary>
    /// The lengths are 3 + 2 + 1 + 3 + 2 + 1, so the bar falls into two halves of six. This lets it
    /// fit bar seven of RiteChords, where the chord changes from G to F# at the middle.
    /// </summary>
    private const string Stalk = "0:3 0:2 2 0:3 3:2 2";
    private const string Drums = "X..o.xX..x.o | X..o.xX.xxox";
    private const string Hands = "x.oxo.x.ox.o";

    private const string Rite = """
        B4:3 F#5:5 E5 F#5 D5 B4 | E5:3 G#5:2 E5 B4:6 | B4:3 F#5:5 E5 F#5 A5 F#5 | E5:2 C#5 A4:2 C#5 E5:6 |
        D5:3 G5:5 F#5 G5 B5 G5 | G#5:3 E5:2 F#5 G#5:3 B5:3 | G5:3 D5:3 C#5:3 A#4:3 | B4:11 -
        """;

    /// <summary>A dance in twelve, in B minor with a raised sixth, for wood, skin and voices.</summary>
    public static SoundClip MarshRite { get; } = new Piece(tempo: 168, stepsPerBar: 12,
        new("Bm | Bm",
            Marimba.Figures(Weave, "E3", -6),
            Choir.Holds("F#3", -16),
            Pizzicato.Figures(Stalk, "B1", -4),
            WarDrum.Beats(Drums, -4, "B1"),
            Gong.Beats("x|.", -10, "B2")),
        new(RiteChords,
            Flute.Plays(Rite, -2),
            Marimba.Figures(Weave, "E3", -9),
            Strings.Holds("D3", -16),
            Pizzicato.Figures(Stalk, "B1", -3),
            WarDrum.Beats(Drums, -5, "B1"),
            HandDrum.Beats(Hands, -10, "F#3"),
            Shaker.Beats("xooxooxooxoo", -20)),
        new("Em | G | D | F#m | Em | C | G | F#sus F#",
            Horns.Plays("""
                E4:3 B4:6 A4:2 G4 | B4:3 G4:3 D4:6 | D4:3 A4:6 G4:2 F#4 | A4:3 F#4:3 C#4:6 |
                E4:3 G4:3 B4:3 E5:3 | E5:5 D5 C5:3 G4:3 | B4:5 A4 G4:3 D5:3 | C#5:12
                """, -1),
            Celesta.Figures("-:6 5 4 3 4 3 2", "C4", -13),
            Spiccato.Figures("0 0 2 0 0 3 0 0 2 3 2 0", "B2", -8),
            Choir.Holds("A3", -15),
            Basses.Figures("0:6 0:6", "B1", -7),
            WarDrum.Beats("X.....x....o", -5, "B1"),
            HandDrum.Beats("..oxo...ox.o", -10, "B3"),
            Timpani.Beats(".|.|.|.|.|.|.|o.o.o.o.o.o.ooooxxxxxxXX", -10, "F#2")),
        new(RiteChords,
            Violins.Plays(Rite, -2),
            Choir.Plays(Rite, -6, transpose: -12),
            Trombones.Plays("""
                B2:6 D3:3 F#3:3 | G#3:6 E3:3 G#3:3 | F#3:6 D3:6 | C#3:6 E3:3 A3:3 |
                B3:6 G3:6 | B3:6 G#3:3 E3:3 | D3:6 F#3:6 | D3:3 C#3:3 B2:6
                """, -6),
            Marimba.Figures(Weave, "B3", -10),
            Basses.Figures(Stalk, "B1", -6),
            WarDrum.Beats(Drums, -3, "B1"),
            HandDrum.Beats(Hands, -9, "F#3"),
            Shaker.Beats("xooxooxooxoo", -18),
            Cymbal.Beats("X|.|.|.", -13)),
        new("G | E | G | F#",
            Clarinet.Plays("G4:3 D5:9 | E4:3 B4:9 | G4:3 D5:5 C#5 D5 B4 G4 | F#4:12", -5),
            Harp.Figures(Weave, "E3", -10),
            Strings.Holds("F#3", -15),
            Pizzicato.Figures("0:6 0:6", "B1", -4),
            HandDrum.Beats(Hands, -12, "F#3"))).Looped(-20);
}
