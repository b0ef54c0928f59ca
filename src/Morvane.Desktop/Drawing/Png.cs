/*
 * Encodes a bitmap as PNG, replacing any file at the path; the low compression level trades size
 * for speed.
 */
using SkiaSharp;

namespace Morvane.Desktop.Drawing;

public static class Png
{
    public static void SavePng(this SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
