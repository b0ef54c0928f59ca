namespace Morvane.Engine.Synthesis;

/// <summary>A timbre with its seat in the hall. Every note is brought to the same loudness, so a score balances in decibels.</summary>
/// <param name="Ring">The seconds that a note may sound beyond its written length.</param>
/// <param name="Play">Makes a note from its hertz and its written seconds.</param>
public sealed record Instrument(float Ring, Func<Synth, float, float, Signal> Play)
{
    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How far to either side of <see cref="Pan"/> its different pitches sit.</summary>
    public float Spread { get; init; }

    /// <summary>The share that goes into the hall.</summary>
    public float Reverb { get; init; } = 0.3f;

    /// <summary>A written line, such as "D4:2 F4 A4 G4:4 | A4:8".</summary>
    public Stave Plays(string melody, float decibels, int transpose = 0) => new(this, decibels, (passage, steps) =>
        Notation.Read(melody, passage.Bars, steps)
            .Select(note => new Note(Pitches.Parse(note.Symbol) + transpose, note.Start, note.Length)));

    /// <summary>A figure on the passage's chords: 0 is the root, 1 the third, 2 the fifth, 3 the octave, and so on; "02" is both.</summary>
    public Stave Figures(string figure, string lowest, float decibels) =>
        OnChords(figure, decibels, (chord, index) => chord.FromRoot(index, Pitches.Parse(lowest)));

    /// <summary>As <see cref="Figures"/>, but on the inversion of each chord that lies just above <paramref name="lowest"/>.</summary>
    public Stave Comps(string figure, string lowest, float decibels) =>
        OnChords(figure, decibels, (chord, index) => chord.Inverted(index, Pitches.Parse(lowest)));

    /// <summary>Sustains each of the passage's chords.</summary>
    public Stave Holds(string lowest, float decibels) => new(this, decibels, (passage, steps) =>
        from change in passage.Changes(steps)
        from index in Enumerable.Range(0, 3)
        select new Note(change.Chord.Inverted(index, Pitches.Parse(lowest)), change.Start, change.Length));

    /// <summary>Strokes spread evenly over each bar, such as "X..x.o..": X is hard, x plain and o soft.</summary>
    public Stave Beats(string pattern, float decibels, string pitch = "A2") => new(this, decibels, (passage, steps) =>
        from bar in Enumerable.Range(0, passage.Bars)
        let bars = Notation.Bars(pattern)
        let strokes = bars[bar % bars.Length]
        from stroke in strokes.Index()
        where stroke.Item != '.'
        let gain = stroke.Item switch { 'X' => 1, 'x' => 0.6f, _ => 0.3f }
        select new Note(Pitches.Parse(pitch), (bar + (float)stroke.Index / strokes.Length) * steps, 0, gain));

    private Stave OnChords(string figure, float decibels, Func<Chord, int, int> pitchOf) => new(this, decibels, (passage, steps) =>
    {
        var changes = passage.Changes(steps).ToArray();
        return from note in Notation.Read(figure, passage.Bars, steps)
               let chord = changes.Last(change => change.Start <= note.Start).Chord
               from digit in note.Symbol
               select new Note(pitchOf(chord, digit - '0'), note.Start, note.Length, note.Start % (steps / 2f) == 0 ? 1 : 0.8f);
    });
}
