using SkiaSharp;

namespace Morvane.Engine.Pictures;

/// <summary>A picture that is drawn when it is first shown, once for each size it is shown at, and so is always sharp.</summary>
/// <param name="width">In the units that <paramref name="draw"/> works in. For a sliced sprite these are interface units.</param>
/// <param name="height">In the same units.</param>
/// <param name="draw">Draws it, with the origin at the top left.</param>
public sealed class Sprite(float width, float height, Action<Pen> draw)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>With a border the sprite is cut in nine, and its corners keep their size when it is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>How far a sliced sprite reaches beyond its widget on every side: the room for a shadow or a glow.</summary>
    public float Overhang { get; init; }

    /// <summary>The most pixels a unit is worth. Low for what is soft anyway.</summary>
    public float MaxDensity { get; init; } = float.PositiveInfinity;

    internal bool IsSliced => Border != default;

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="pixels">Is asked once, for red, green, blue and straight alpha, top row first.</param>
    public static Sprite FromPixels(int width, int height, Func<byte[]> pixels)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var image = new Lazy<SKImage>(() => SKImage.FromPixelCopy(format, pixels()));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new(width, height, pen => pen.Canvas.DrawImage(image.Value, SKRect.Create(width, height), sampling)) { MaxDensity = 1 };
    }

    /// <summary>Red, green, blue and premultiplied alpha, top row first.</summary>
    public byte[] Render(int pixelWidth, int pixelHeight) => Pen.Render(pixelWidth, pixelHeight, pen =>
    {
        pen.Canvas.Scale(pixelWidth / Size.X, pixelHeight / Size.Y);
        Draw(pen);
    });

    internal void Draw(Pen pen) => draw(pen);
}
