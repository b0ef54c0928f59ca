namespace Morvane.Engine.Synthesis;

/// <summary>Some bars of a piece: their chords, such as "Dm | Gm A", where those of one bar share it evenly, and who plays what.</summary>
public sealed class Passage(string chords, params Stave[] staves)
{
    private readonly string[] _bars = Notation.Bars(chords);

    public int Bars => _bars.Length;

    internal IReadOnlyList<Stave> Staves => staves;

    internal IEnumerable<(Chord Chord, float Start, float Length)> Changes(int stepsPerBar) =>
        from bar in _bars.Index()
        let names = Notation.Symbols(bar.Item)
        let length = (float)stepsPerBar / names.Length
        from name in names.Index()
        select (new Chord(name.Item), bar.Index * stepsPerBar + name.Index * length, length);
}
