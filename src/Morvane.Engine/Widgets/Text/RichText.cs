/*
 * Walks a text once and fills the caller's list with styled letters, which TextBlock then sets
 * into lines. Open colours sit in one static stack that Parse empties first, so two parses must
 * not overlap.
 */
namespace Morvane.Engine.Widgets;

/// <summary>Reads <c>&lt;b&gt;</c> and <c>&lt;color=…&gt;</c> out of a text. Any other tag is shown as it stands.</summary>
internal static class RichText
{
    private static readonly Stack<Color?> Colors = [];

    public static void Parse(ReadOnlySpan<char> text, bool isBold, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        // A depth, so nested bold needs as many closings; a bold label starts at 1, and one
        // closing tag makes it regular.
        var boldDepth = isBold ? 1 : 0;
        for (var i = 0; i < text.Length; i++)
        {
            // For a bold tag length is 2, so i lands on the '>' and the loop steps past it. A
            // rejected '<' becomes a letter and scanning resumes right after it.
            if (text[i] == '<' && text[i..].IndexOf('>') is var length and > 0 && TryApply(text.Slice(i + 1, length - 1), ref boldDepth))
                i += length;
            else if (text[i] != '\r')
                letters.Add(new(text[i], boldDepth > 0 ? Typeface.Bold : Typeface.Regular, Colors.TryPeek(out var color) ? color : null));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref int boldDepth)
    {
        // A closing tag with nothing open is still swallowed.
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b")
            boldDepth = Math.Max(boldDepth - 1, 0);
        else if (tag is "/color")
            Colors.TryPop(out _);
        else if (tag.StartsWith("color=") && ColorOf(tag["color=".Length..].Trim('"')) is { } color)
            Colors.Push(color);
        else
            return false;
        return true;
    }

    // The named colours are softened to be read on dark panels.
    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex(0xFF6B5E),
        "green" => Color.Hex(0x7FE08A),
        "blue" => Color.Hex(0x6FB1FF),
        "cyan" => Color.Hex(0x6FE3F2),
        "yellow" => Color.Hex(0xFFD970),
        "orange" => Color.Hex(0xFFA94D),
        "white" => Color.White,
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
