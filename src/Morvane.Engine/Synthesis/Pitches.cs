namespace Morvane.Engine.Synthesis;

/// <summary>Pitches are counted in semitones, with middle C, "C4", at 60.</summary>
public static class Pitches
{
    public const int Octave = 12;

    public static float Hertz(float pitch) => 440 * Ratio(pitch - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads a name such as "F#4" or "Bb2".</summary>
    public static int Parse(string name) => ParseClass(name, out var octave) + (int.Parse(octave) + 1) * Octave;

    /// <summary>Reads the letter and the sharp or flat that a text starts with, as semitones above C.</summary>
    internal static int ParseClass(string text, out string rest)
    {
        var natural = "C.D.EF.G.A.B".IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException($"\"{text}\" does not start with a note.");

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
