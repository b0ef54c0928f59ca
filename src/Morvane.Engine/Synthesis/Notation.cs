namespace Morvane.Engine.Synthesis;

/// <summary>Reads bars such as "D4:2 F4 -:5 | A4:8": symbols with their lengths in steps, one by default. "-" is a rest.</summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Bars(string text) => text.Split('|', Tidy);

    public static string[] Symbols(string bar) => bar.Split(' ', Tidy);

    /// <summary>Fills the passage, starting the text again where it is shorter. A bar of the wrong length is an error.</summary>
    public static IEnumerable<(string Symbol, float Start, float Length)> Read(string text, int barCount, int stepsPerBar)
    {
        var bars = Bars(text);
        if (barCount % bars.Length != 0)
            throw new FormatException($"The {bars.Length} bars of \"{text}\" do not fit into {barCount}.");

        for (var bar = 0; bar < barCount; bar++)
        {
            var step = 0f;
            foreach (var fields in Symbols(bars[bar % bars.Length]).Select(symbol => symbol.Split(':')))
            {
                var length = fields.Length > 1 ? float.Parse(fields[1]) : 1;
                if (fields[0] != "-")
                    yield return (fields[0], bar * stepsPerBar + step, length);
                step += length;
            }

            // A lone rest is a silent bar.
            if (step != stepsPerBar && bars[bar % bars.Length] != "-")
                throw new FormatException($"The bar \"{bars[bar % bars.Length]}\" has {step} steps, not {stepsPerBar}.");
        }
    }
}
