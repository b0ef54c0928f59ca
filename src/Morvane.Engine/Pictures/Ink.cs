using SkiaSharp;

namespace Morvane.Engine.Pictures;

/// <summary>What a figure is painted with: a colour, or a gradient that spans the figure.</summary>
public sealed class Ink
{
    private readonly Func<Rect, SKShader> _shader;

    private Ink(Func<Rect, SKShader> shader) => _shader = shader;

    public static implicit operator Ink(Color color) => new(_ => SKShader.CreateColor(ToSkia(color)));

    /// <summary>Evenly spaced colours, from top to bottom.</summary>
    public static Ink Down(params Color[] colors) => Linear(Vector2.Zero, Vector2.UnitY, colors);

    public static Ink Across(params Color[] colors) => Linear(Vector2.Zero, Vector2.UnitX, colors);

    /// <summary>Between two points that are given as shares of the figure's bounds.</summary>
    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) => new(bounds =>
        SKShader.CreateLinearGradient(ToSkia(bounds.At(from)), ToSkia(bounds.At(to)), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>From the middle outward.</summary>
    public static Ink Radial(params Color[] colors) => Radial(new(0.5f), 0.5f, colors);

    /// <summary>With the centre and the radius given as shares of the figure's bounds.</summary>
    public static Ink Radial(Vector2 center, float radius, params Color[] colors) => new(bounds =>
    {
        var toBounds = SKMatrix.CreateScaleTranslation(bounds.Size.X, bounds.Size.Y, bounds.Min.X, bounds.Min.Y);
        return SKShader.CreateRadialGradient(ToSkia(center), radius, [.. colors.Select(ToSkia)], null, SKShaderTileMode.Clamp, toBounds);
    });

    internal SKShader Over(Rect bounds) => _shader(bounds);

    private static SKPoint ToSkia(Vector2 point) => new(point.X, point.Y);

    private static SKColor ToSkia(Color color) => color.Pack() is var bytes
        ? new((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24))
        : default;
}
