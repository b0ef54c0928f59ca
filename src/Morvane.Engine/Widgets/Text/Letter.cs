namespace Morvane.Engine.Widgets;

/// <summary>A character with its style and, once it is set, its line and its distance from that line's start.</summary>
internal record struct Letter(char Character, Typeface Typeface, Color? Color)
{
    public int Line { get; set; }

    public float X { get; set; }
}
