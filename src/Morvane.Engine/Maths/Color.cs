/*
 * Converts colours between float channels, hex text, HSV and packed bytes. Arithmetic goes through
 * Vector4, so lerping and multiplying treat alpha like the other channels, while Shade leaves it
 * alone. Channels are not limited on the way and may pass 1 after shading; Pack clamps them at the
 * end.
 */
using System.Globalization;

namespace Morvane.Engine.Maths;

/// <summary>A colour as it is seen on screen (sRGB), with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse yields transparent black, because default skips the constructor's alpha
        // of 1.
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
            return false;

        // Eight digits carry alpha in the lowest byte, which is shifted off before Hex: #FF000080
        // gives red with alpha 128/255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    /// <summary>All three run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Each channel is the same trapezoid wave, shifted by its offset. For hue 0 the
            // sectors are 5, 3 and 1: red keeps the full value, while green and blue drop to value
            // * (1 - saturation).
            var sector = Scalar.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Clamp01(amount)));

    public static Color From(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary>The reverse of <see cref="Pack"/>.</summary>
    public static Color Unpack(uint bytes) => From(new Vector4(bytes & 255, bytes >> 8 & 255, bytes >> 16 & 255, bytes >> 24) / 255);

    public static Color operator *(Color left, Color right) => From(left.ToVector4() * right.ToVector4());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Pack()
    {
        // The cast truncates, so the added half rounds to nearest: 0.5 becomes 128, and 1 stays
        // 255.
        var bytes = Vector4.Clamp(ToVector4(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
