namespace Morvane.Engine.Pictures;

/// <summary>One way to draw one character. The size and the outline are in pixels.</summary>
internal readonly record struct GlyphKey(Typeface Typeface, char Character, float Size, float Outline, int Phase);
