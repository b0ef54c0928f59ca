namespace Morvane.Engine.Synthesis;

/// <summary>A triad, written as "D", "Dm", "Dsus", "Dsus2" or "Ddim".</summary>
internal sealed class Chord
{
    private readonly int[] _classes;

    public Chord(string name)
    {
        var root = Pitches.ParseClass(name, out var quality);
        _classes = quality switch
        {
            "" => [root, root + 4, root + 7],
            "m" => [root, root + 3, root + 7],
            "sus" => [root, root + 5, root + 7],
            "sus2" => [root, root + 2, root + 7],
            "dim" => [root, root + 3, root + 6],
            _ => throw new FormatException($"\"{name}\" is no chord."),
        };
    }

    /// <summary>Counts the chord's tones upward from the first root at or above <paramref name="lowest"/>.</summary>
    public int FromRoot(int index, int lowest) =>
        Lift(_classes[0], lowest) + _classes[index % 3] - _classes[0] + index / 3 * Pitches.Octave;

    /// <summary>Counts them upward from <paramref name="lowest"/> itself, which moves each voice little from chord to chord.</summary>
    public int Inverted(int index, int lowest) =>
        _classes.Select(tone => Lift(tone, lowest)).Order().ElementAt(index % 3) + index / 3 * Pitches.Octave;

    private static int Lift(int pitchClass, int lowest) => lowest + (int)Scalar.Repeat(pitchClass - lowest, Pitches.Octave);
}
