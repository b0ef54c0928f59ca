/*
 * Sums four octaves of smoothed random values on the processor and uploads them as one repeating
 * texture. Create fills a grid of random knots for each octave, and AddOctave spreads it over the
 * pixels and adds it to the shared sums.
 */
namespace Morvane.Desktop.Drawing;

/// <summary>The repeating noise behind clouds, ripples and beams. Each channel is a pattern of its own.</summary>
internal static class NoiseTile
{
    private const int Size = 256;
    private const int Octaves = 4;

    public static GpuTexture Create(GraphicsDevice device)
    {
        var random = new RandomStream(1);
        var sums = new float[Size * Size * 4];
        for (var octave = 0; octave < Octaves; octave++)
        {
            // 8, 16, 32, then 64 cells; each must divide Size evenly, or the pattern would not
            // meet itself at the edge.
            var cells = 8 << octave;
            var knots = new Vector4[cells * cells];
            foreach (ref var knot in knots.AsSpan())
                knot = new(random.Value, random.Value, random.Value, random.Value);
            // The weights 8, 4, 2 and 1 fifteenths add up to 1, which keeps the sums within a
            // byte's range.
            AddOctave(sums, knots, cells, weight: (8 >> octave) / 15f);
        }

        return GpuTexture.OfPixels(device, Size, Size, Array.ConvertAll(sums, sum => (byte)(sum * 255)), repeats: true);
    }

    private static void AddOctave(float[] sums, Vector4[] knots, int cells, float weight)
    {
        var span = Size / cells;
        for (var i = 0; i < Size * Size; i++)
        {
            var (left, across) = Math.DivRem(i % Size, span);
            var (low, up) = Math.DivRem(i / Size, span);
            // The last cell blends back into the first: in the coarsest octave column 250 lies
            // between knots 7 and 0.
            var (right, high, blend) = ((left + 1) % cells, (low + 1) % cells, Scalar.SmoothStep(0, span, across));
            var value = Vector4.Lerp(
                Vector4.Lerp(knots[low * cells + left], knots[low * cells + right], blend),
                Vector4.Lerp(knots[high * cells + left], knots[high * cells + right], blend),
                Scalar.SmoothStep(0, span, up));
            (new Vector4(sums.AsSpan(i * 4)) + value * weight).CopyTo(sums, i * 4);
        }
    }
}
