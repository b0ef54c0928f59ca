/*
 * Loads one font file out of the resource archive of the Avalonia Inter assembly and measures its
 * characters. Regular and Bold are each loaded at first use and then kept. Advances are measured
 * at one large size and stored as shares of the font size, so a caller multiplies them by its own
 * size. This holds because At gives fonts linear metrics and no hinting, which makes widths grow
 * in step with the size.
 */
using System.Reflection;
using SkiaSharp;

namespace Morvane.Engine.Pictures;

/// <summary>One weight of Inter. Its measures are shares of the font size.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256;

    private readonly SKTypeface _face;
    private readonly SKFont _measuring;
    private readonly Dictionary<char, float> _advances = [];

    private Typeface(string fileName)
    {
        _face = SKTypeface.FromData(SKData.CreateCopy(ReadFile(fileName)));
        _measuring = At(MeasuringSize);
    }

    public static Typeface Regular => field ??= new("Inter-Medium.ttf");

    public static Typeface Bold => field ??= new("Inter-Bold.ttf");

    public bool Has(char character) => _measuring.ContainsGlyph(character);

    internal float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
            _advances[character] = advance = _measuring.MeasureText([character]) / MeasuringSize;
        return advance;
    }

    internal SKFont At(float size) => new(_face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    // The fonts lie in one resource: the length of an index, the index (version, count, and each file's name, offset and size), the data.
    private static byte[] ReadFile(string fileName)
    {
        var assembly = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll"));
        using var reader = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        // The stored length leaves out its own four bytes, and file offsets count from the end of
        // the index: with a length of 100 the data starts at byte 104.
        var dataStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            // Only the ending is compared, so folders in front of the name do not matter, and the
            // first match wins.
            if (!name.EndsWith(fileName, StringComparison.Ordinal))
                continue;

            reader.BaseStream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException("The typeface is missing.", fileName);
    }
}
