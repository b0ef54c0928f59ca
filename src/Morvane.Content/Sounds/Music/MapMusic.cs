/*
 * Builds the two looping clips of the map from passages that lay parts over a line of chords. Each
 * piece states its tune several times with other instruments, so the tune, its chords and its
 * second voice are constants, and a change to one is heard in each passage that uses it. The
 * harps, held strings and basses follow the chords, but the tunes and counter-tunes are written in
 * absolute pitches and have to be kept in agreement by hand. Both pieces close on a suspended
 * chord and its resolution, A before D minor and D before G, so that the end leads back into the
 * first bar.
 */
using static Morvane.Content.Sounds.Orchestra;

namespace Morvane.Content.Sounds;

/// <summary>The two pieces of the world map.</summary>
public static class MapMusic
{
    /// <summary>
    /// Eight bars to match the eight of Theme. Bar seven holds two chords of four steps each: Theme
    /// has Bb4 G4 over Gm and E4 A4 over A, and ThemeDescant has G5 and then A5 C#5.
    /// </summary>
    private const string ThemeChords = "Dm | Bb | F | C | Dm | Bb | Gm A | Dm";

    // The game's theme. Its rising fifth comes back in the title, the fanfares and the battles.
    private const string Theme = """
        D4:2 A4:3 G4 F4 E4 | F4:3 G4 D4:4 | C4:2 F4:2 A4:2 C5:2 | G4:6 F4 E4 |
        D4:2 A4:3 G4 A4 C5 | D5:3 C5 Bb4:2 A4:2 | Bb4:2 G4:2 E4:2 A4:2 | D4:8
        """;

    /// <summary>
    /// A second voice for Theme at its written pitch, as the horns play it. It rests for four steps
    /// while the theme makes its opening leap, then stays above it to the end; in bar six, where
    /// the theme reaches its highest note, D5, this starts on F5 and climbs to Bb5. Against the
    /// flute's version, an octave higher, the two voices would cross.
    /// </summary>
    private const string ThemeDescant = """
        -:4 D5:2 E5:2 | F5:4 Bb5:2 A5 G5 | A5:6 F5:2 | E5:2 G5:2 C6:4 |
        A5:4 F5:4 | F5:2 G5 A5 Bb5:4 | G5:4 A5:2 C#5:2 | D5:2 F5:2 A5:4
        """;

    /// <summary>
    /// The harmony of three of the five passages, each of which carries Road. In bar seven C and D
    /// take three steps each of the six.
    /// </summary>
    private const string RoadChords = "G | D | Em | C | G | Am | C D | G";

    /// <summary>
    /// Each bar adds up to six steps, as in B4:3 A4 G4:2. Bar seven is grouped 3 + 3 to fit its two
    /// chords, G4 E4 over C and F#4 A4 over D, where most other bars begin a new note on the third
    /// or fourth step. It is heard at this pitch and also an octave higher, where transpose is 12.
    /// </summary>
    private const string Road = """
        B4:3 A4 G4:2 | A4:2 D5:4 | E5:3 D5 B4:2 | C5:2 G4:4 | B4:3 C5 D5:2 | E5:2 C5:2 A4:2 | G4:2 E4 F#4:2 A4 | G4:6
        """;

    /// <summary>
    /// A bass voice for the cellos under Road. It never rises above E4 and Road never falls below
    /// it, so the two do not cross at written pitch. In bar seven it changes from C4 to A3 halfway,
    /// with the chords.
    /// </summary>
    private const string RoadCounter =
        "G3:4 B3:2 | D4:2 A3:2 F#3:2 | G3:4 B3:2 | E4:3 D4 C4:2 | D4:4 B3:2 | C4:2 E4:2 C4:2 | C4:3 A3:3 | B3:6";

    /// <summary>Broad and a little sad, in D minor.</summary>
    public static SoundClip Dodirev { get; } = new Piece(tempo: 92, stepsPerBar: 8,
        new(ThemeChords,
            Flute.Plays(Theme, -2, transpose: 12),
            Harp.Figures("0 2 3 4 5 4 3 2", "A2", -8),
            Strings.Holds("F3", -15),
            Basses.Figures("0:4 0:4", "A1", -11),
            HandDrum.Beats("x.....o.x..o....", -12, "D3")),
        new("Bb | C | Am | Dm | Gm | F | Bb Gm | Asus A",
            Violins.Plays("""
                F4:2 Bb4:3 C5 D5:2 | E5:3 D5 C5:2 G4:2 | A4:2 C5:3 D5 E5:2 | F5:3 E5 D5:2 A4:2 |
                G5:3 F5 D5:2 Bb4:2 | C5:3 D5 A4:4 | Bb4:2 D5:2 G5:2 F5:2 | E5:4 C#5:2 A4:2
                """, -2),
            Cellos.Plays("""
                D3:4 F3:4 | G3:4 E3:2 G3:2 | C4:4 A3:4 | A3:2 F3:2 D3:2 F3:2 |
                Bb3:6 G3:2 | A3:4 C4:2 A3:2 | F3:4 Bb3:4 | A3:8
                """, -7),
            Harp.Figures("0 2 3 5 4 5 3 2", "A2", -9),
            Strings.Holds("A3", -14),
            Basses.Figures("0:3 0 0:4", "A1", -8),
            HandDrum.Beats("X..o..x.x..o.oo.", -11, "D3"),
            Timpani.Beats(".|.|.|.|.|.|.|........ooooxxxx", -10)),
        new(ThemeChords,
            Horns.Plays(Theme, 0),
            Violins.Plays(ThemeDescant, -7),
            Harp.Figures("0 2 3 4 5 4 3 2", "A2", -9),
            Choir.Holds("A3", -17),
            Strings.Holds("D3", -14),
            Basses.Figures("0:3 0 0:2 2:2", "A1", -6),
            WarDrum.Beats("X.....o.x.......", -7, "D2"),
            Shaker.Beats("o.x.o.x.o.x.o.xo", -21),
            Cymbal.Beats("X|.|.|.|o|.|.|.", -15)),
        new("Bb | F | Gm | Asus A",
            Clarinet.Plays("-:2 F4:3 G4 F4 D4 | C4:2 A4:6 | -:2 Bb4:3 A4 G4 F4 | E4:8", -5),
            Celesta.Plays("Bb5:2 F6:6 | -:4 A5:2 C6:2 | G5:2 D6:6 | -:4 C#6:2 E6:2", -15),
            Harp.Figures("0 2 4:2 3 2 4:2", "A2", -9),
            Strings.Holds("F3", -15),
            Basses.Figures("0:8", "A1", -11))).Looped(-21);

    /// <summary>A travelling tune in three, in G major.</summary>
    public static SoundClip RiverRoad { get; } = new Piece(tempo: 104, stepsPerBar: 6,
        new(RoadChords,
            Clarinet.Plays(Road, -3),
            Lute.Comps("-:2 012:2 012:2", "G3", -14),
            Pizzicato.Figures("0:4 2:2", "C2", -4),
            Strings.Holds("D3", -18)),
        new(RoadChords,
            Flute.Plays(Road, -4, transpose: 12),
            Cellos.Plays(RoadCounter, -6),
            Lute.Figures("0 2 3 4 3 2", "C3", -11),
            Pizzicato.Figures("0:4 2:2", "C2", -4),
            HandDrum.Beats("X...o.o.x...", -11, "G3")),
        new("Em | Bm | C | G | Am | Em | F | D",
            Violins.Plays("""
                E5:3 F#5 G5:2 | F#5:2 D5:2 B4:2 | E5:3 F#5 G5:2 | D5:6 | C5:3 D5 E5:2 | B4:2 G4:2 E4:2 | A4:2 C5:2 F5:2 | F#5:3 E5 D5 C5
                """, -2),
            Horns.Plays("B3:6 | D4:4 F#4:2 | G4:4 E4:2 | B3:2 D4:2 G4:2 | E4:6 | G4:2 E4:2 B3:2 | C4:6 | A3:2 D4:2 F#4:2", -8),
            Harp.Figures("0 2 3 4 5 4", "B2", -9),
            Strings.Holds("G3", -15),
            Basses.Figures("0:6", "B1", -8),
            HandDrum.Beats("X...o.o.x.o.", -11, "G3"),
            Cymbal.Beats("x|.|.|.|.|.|.|.", -16)),
        new(RoadChords,
            Violins.Plays(Road, -3),
            Celesta.Plays(Road, -13, transpose: 12),
            Cellos.Plays(RoadCounter, -6),
            Harp.Figures("0 2 3 4 3 2", "C3", -10),
            Lute.Comps("-:2 012:2 012:2", "G3", -16),
            Basses.Figures("0:3 0:3", "B1", -8),
            HandDrum.Beats("X...o.o.x...", -10, "G3"),
            Shaker.Beats("x.o.x.o.x.oo", -22)),
        new("C | G | F | Dsus D",
            Flute.Plays("E5:3 D5 C5:2 | D5:2 G5:4 | A5:3 G5 F5:2 | D5:6", -6),
            Harp.Figures("0 2 4 5:3", "C3", -8),
            Strings.Holds("E3", -16),
            Pizzicato.Figures("0:6", "C2", -5))).Looped(-21);
}
