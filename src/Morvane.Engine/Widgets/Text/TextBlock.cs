using System.Runtime.InteropServices;

namespace Morvane.Engine.Widgets;

/// <summary>A rich text broken into lines. Its measures are shares of the font size, so that it serves at any.</summary>
internal sealed class TextBlock
{
    private const float Slack = 0.001f;
    private const int BalancingSteps = 5;

    private readonly List<Letter> _letters = [];
    private readonly List<float> _lineWidths = [];
    private (string Text, bool IsBold, float Tracking) _source;
    private float _room = float.NaN;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<float> LineWidths => CollectionsMarshal.AsSpan(_lineWidths);

    public float Width { get; private set; }

    /// <summary>The width without any wrapping.</summary>
    public float FullWidth { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    /// <returns>Whether anything changed.</returns>
    public bool Set(string text, bool isBold, float tracking)
    {
        if (_source == (text, isBold, tracking))
            return false;

        (_source, _room) = ((text, isBold, tracking), float.NaN);
        RichText.Parse(text, isBold, _letters);
        Wrap(float.PositiveInfinity);
        FullWidth = Width;
        return true;
    }

    public void Wrap(float room)
    {
        if (room == _room)
            return;

        (_room, Width, SplitsWord) = (room, 0, false);
        _lineWidths.Clear();
        var start = 0;
        do
            start = SetLine(CollectionsMarshal.AsSpan(_letters), start);
        while (start < _letters.Count);
    }

    /// <summary>Wraps as narrowly as it can without another line, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        var (lines, tooNarrow, enough) = (_lineWidths.Count, Width / 2, Width);
        if (lines < 2 || SplitsWord)
            return;

        for (var i = 0; i < BalancingSteps; i++)
        {
            Wrap((tooNarrow + enough) / 2);
            (tooNarrow, enough) = _lineWidths.Count > lines || SplitsWord ? (_room, enough) : (tooNarrow, _room);
        }

        Wrap(enough);
    }

    /// <returns>Where the next line starts.</returns>
    private int SetLine(Span<Letter> letters, int start)
    {
        var (x, width) = (0f, 0f);
        var (breakAt, widthAtBreak) = (-1, 0f);
        for (var i = start; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            (letter.Line, letter.X) = (_lineWidths.Count, x);
            if (letter.Character == '\n')
                return EndLine(width, i + 1);

            var end = x + letter.Typeface.Advance(letter.Character);
            if (letter.Character == ' ')
            {
                (breakAt, widthAtBreak) = (i + 1, width);
            }
            else if (end > _room + Slack && i > start)
            {
                SplitsWord |= breakAt < 0;
                return breakAt < 0 ? EndLine(width, i) : EndLine(widthAtBreak, breakAt);
            }
            else
            {
                width = end;
            }

            x = end + _source.Tracking;
        }

        return EndLine(width, letters.Length);
    }

    private int EndLine(float width, int next)
    {
        _lineWidths.Add(width);
        Width = MathF.Max(Width, width);
        return next;
    }
}
