/*
 * Builds five short clips, each from a single passage of one or two bars that ends in Once where
 * the long pieces end in Looped. Chords written into the same bar share its steps, so the tunes
 * are spelled to turn where the chords do. Drum marks divide a bar evenly, whatever their number,
 * and a lone mark or rest stands for a whole bar.
 */
using static Morvane.Content.Sounds.Orchestra;

namespace Morvane.Content.Sounds;

/// <summary>Short pieces that are played once, all grown from the opening of the game's theme.</summary>
public static class Fanfares
{
    /// <summary>
    /// Four chords share the first bar of eight steps, two steps each. The trombones' first 4
    /// therefore spans both Dm chords, and their two 2s fall on Bb and C. The close is D major,
    /// which is why the harp climbs through F#.
    /// </summary>
    public static SoundClip Title { get; } = new Piece(tempo: 132, stepsPerBar: 8,
        new Passage("Dm Dm Bb C | D",
            Horns.Plays("D4 A4:3 F4 Bb4 G4 C5 | D5:8", 0),
            Trombones.Figures("02:4 02:2 02:2 | 023:8", "A2", -9),
            Choir.Holds("A3", -12),
            Harp.Plays("- | D4:.5 F#4:.5 A4:.5 D5:.5 F#5:.5 A5:.5 D6:5", -8),
            Timpani.Beats("X...x.xo|X", -4, "D2"),
            Cymbal.Beats(".|X", -11))).Once(-20);

    /// <summary>
    /// The drum's marks are half steps: those at 0, 3 and 4 fall on steps 0, 1.5 and 2, exactly
    /// where the horns strike D4, D4 and A4.
    /// </summary>
    public static SoundClip BattleStart { get; } = new Piece(tempo: 126, stepsPerBar: 8,
        new Passage("Dsus",
            Horns.Plays("D4:1.5 D4:.5 A4:6", 0),
            Trombones.Plays("D3:1.5 D3:.5 D3:6", -3),
            WarDrum.Beats("X..xX...........", -2, "D2"),
            Cymbal.Beats("..x.....", -9))).Once(-17);

    /// <summary>A territory taken or a chapter closed.</summary>
    public static SoundClip Milestone { get; } = new Piece(tempo: 120, stepsPerBar: 4,
        new Passage("G A | D",
            Trumpets.Plays("B4 D5 C#5 E5 | F#5:4", -2),
            Horns.Holds("A3", -7),
            Basses.Figures("0:2 0:2 | 0:4", "A1", -8),
            Celesta.Plays("- | D6:.5 F#6:.5 A6:.5 D7:2.5", -11),
            Timpani.Beats("x.xo|X", -5, "D2"),
            Cymbal.Beats(".|X", -12))).Once(-18);

    /// <summary>
    /// Opens with the same D4 D4 A4 as BattleStart. In the second bar F5 and D5 belong to Bb and G5
    /// and E5 to C, four steps each, so the tune cannot keep the F# of the outer bars.
    /// </summary>
    public static SoundClip Victory { get; } = new Piece(tempo: 126, stepsPerBar: 8,
        new Passage("D | Bb C | D",
            Trumpets.Plays("D4:1.5 D4:.5 A4:3 F#4 A4 D5 | F5:2 D5 F5 G5:2 E5 G5 | A5:8", 0),
            Horns.Comps("012:2 012:6 | 012:4 012:4 | 012:8", "A3", -8),
            Strings.Holds("D5", -14),
            Trombones.Figures("0:2 0:6 | 0:4 0:4 | 02:8", "A2", -6),
            Harp.Plays("- | - | D4:.5 F#4:.5 A4:.5 D5:.5 F#5:.5 A5:.5 D6:5", -7),
            Timpani.Beats("X.x.....|x...x.xx|X", -4, "D2"),
            Snare.Beats("x..oX.......x.oo|x.oox.oooooxxxxx|X", -12),
            Cymbal.Beats("..x.....|.|X", -9))).Once(-17);

    public static SoundClip Defeat { get; } = new Piece(tempo: 88, stepsPerBar: 8,
        new Passage("Dm Bb Gm A | Dm",
            Horns.Plays("A4:2 F4:2 G4 Bb3 C#4 E4 | D4:6 -:2", 0),
            Cellos.Plays("D3:2 Bb2:2 G2:2 A2:2 | D2:6 -:2", -4),
            Choir.Comps("012:2 012:2 012:2 012:2 | 012:6 -:2", "F3", -11),
            Timpani.Beats("X.....oo|X", -6, "D2"),
            Gong.Beats(".|X", -7, "D2"))).Once(-19);
}
