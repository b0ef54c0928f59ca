/*
 * Scans triangles row by row and keeps the greatest nearness of each pixel. Exposure uses it for
 * the picture, with a painter that shades the winning pixels, and for the shadow map, with no
 * painter and NearnessAt to read it back. Weights and nearness change evenly along a row, so each
 * row needs just its start, its slope and the stretch inside the triangle.
 */
using System.Runtime.CompilerServices;

namespace Morvane.Engine.Stills;

/// <summary>A depth buffer that triangles are scanned into. Corners are a pixel position and a nearness: the greater one wins.</summary>
internal sealed class DepthRaster(int width, int height) : IDisposable
{
    /// <summary>
    /// Negative infinity lets the first triangle win a pixel, and makes an untouched one hide
    /// nothing.
    /// </summary>
    private readonly Scratch<float> _nearness = new(width * height, float.NegativeInfinity);

    public interface IPainter
    {
        /// <summary>Called for each pixel where the triangle is the nearest so far, with the weights of its three corners.</summary>
        void Paint(int pixel, Vector3 weights);
    }

    public void Dispose() => _nearness.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float NearnessAt(float x, float y) =>
        _nearness.Items[Math.Clamp((int)y, 0, height - 1) * width + Math.Clamp((int)x, 0, width - 1)];

    public void Scan(Vector3 a, Vector3 b, Vector3 c) => Scan(a, b, c, hides: true, default(NoPainter));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Scan<TPainter>(Vector3 a, Vector3 b, Vector3 c, bool hides, TPainter painter) where TPainter : struct, IPainter
    {
        // Twice the area, with a sign that tells the winding. Dividing by it below cancels the
        // sign, so both windings are scanned; slivers near zero are left out.
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-4f)
            return;

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (left, right) = (Math.Max((int)min.X, 0), Math.Min((int)max.X, width - 1));
        var perX = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / area;
        var perY = new Vector3(c.X - b.X, a.X - c.X, b.X - a.X) / area;
        var depths = new Vector3(a.Z, b.Z, c.Z);
        for (var y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, height - 1); y++)
        {
            // At corner a the weights are (1, 0, 0); from there this moves to the centre of the
            // row's first pixel, hence the halves.
            var rowStart = Vector3.UnitX + perX * (0.5f - a.X) + perY * (y + 0.5f - a.Y);
            var (from, to) = ((float)left, (float)right);
            Narrow(ref from, ref to, rowStart.X, perX.X);
            Narrow(ref from, ref to, rowStart.Y, perX.Y);
            Narrow(ref from, ref to, rowStart.Z, perX.Z);
            var (firstNearness, slope) = (Vector3.Dot(rowStart, depths), Vector3.Dot(perX, depths));
            for (var x = (int)MathF.Ceiling(from); x <= to; x++)
            {
                var (pixel, nearness) = (y * width + x, firstNearness + slope * x);
                if (nearness <= _nearness.Items[pixel])
                    continue;

                // A see-through triangle is tested against the buffer but not written, so it does
                // not block what is scanned after it.
                if (hides)
                    _nearness.Items[pixel] = nearness;
                painter.Paint(pixel, rowStart + perX * x);
            }
        }
    }

    // Keeps the stretch of a row where a corner's weight is not negative.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(ref float from, ref float to, float weight, float perPixel)
    {
        // Where the weight reaches zero: -2 at the row's start, rising 0.5 a pixel, moves the left
        // end to about 4. The small margin keeps pixels on a shared edge from falling between two
        // triangles. With no slope the crossing lies far off to one side, which empties the row or
        // leaves it whole.
        var crossing = -(weight + 1e-5f) / (perPixel == 0 ? 1e-12f : perPixel);
        if (perPixel >= 0 && crossing > from)
            from = MathF.Min(crossing, to + 1);
        else if (perPixel < 0 && crossing < to)
            to = crossing;
    }

    private readonly struct NoPainter : IPainter
    {
        public void Paint(int pixel, Vector3 weights)
        {
        }
    }
}
