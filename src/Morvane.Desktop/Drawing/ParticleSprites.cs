/*
 * Paints each particle shape by formula into its own square cell, all in one row. Create turns
 * each pixel into coordinates around the cell's middle and asks Sample for its look, while AreaOf
 * gives the rectangle to draw from. Both use a shape's numeric value as its column, so the values
 * of ParticleShape must run from 0 without gaps or repeats.
 */
namespace Morvane.Desktop.Drawing;

/// <summary>The sheet of particle shapes. Red holds a pixel's brightness, green how white-hot it is, alpha its cover.</summary>
internal static class ParticleSprites
{
    private const int Cell = 128;

    // A shape stops short of its cell's edge, so that its neighbours stay out of the smaller mipmaps.
    private const float Fill = 0.92f;

    private static readonly int Count = Enum.GetValues<ParticleShape>().Length;
    private static readonly Noise Lumps = new(3);

    /// <summary>The left, bottom, right and top of a shape on the sheet.</summary>
    public static Vector4 AreaOf(ParticleShape shape) =>
        new(((int)shape + 0.5f - Fill / 2) / Count, 0.5f - Fill / 2, ((int)shape + 0.5f + Fill / 2) / Count, 0.5f + Fill / 2);

    public static GpuTexture Create(GraphicsDevice device)
    {
        var pixels = new byte[Cell * Count * Cell * 4];
        for (var i = 0; i < Cell * Count * Cell; i++)
        {
            var (row, across) = Math.DivRem(i, Cell * Count);
            var (shape, column) = Math.DivRem(across, Cell);
            // Measured from the pixel's middle. The shape's area spans -1 to 1, and the cell's
            // edge lies at 1 / 0.92, about 1.09, so AreaOf cuts out just that span.
            var point = (new Vector2(column + 0.5f, row + 0.5f) / Cell * 2 - Vector2.One) / Fill;
            var (cover, brightness, heat) = Sample((ParticleShape)shape, point.X, point.Y, point.Length());
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), new Color(brightness, heat, 0, cover).Pack());
        }

        return GpuTexture.OfPixels(device, Cell * Count, Cell, pixels, hasMipmaps: true);
    }

    private static (float Cover, float Brightness, float Heat) Sample(ParticleShape shape, float x, float y, float radius)
    {
        var (wide, high) = (MathF.Abs(x), MathF.Abs(y));
        switch (shape)
        {
            case ParticleShape.Streak:
                // Half the width at this height, fuller above: 0.37 at y = -0.5 but 0.58 at y =
                // 0.5. The floor avoids dividing by zero at the tips.
                var spine = wide / MathF.Max(MathF.Sqrt(Scalar.Clamp01(1 - y * y)) * (0.55f + 0.25f * y), 0.001f);
                return (Inside(spine, 1, 0.8f) * Scalar.SmoothStep(-1, -0.1f, y), 1, Inside(spine, 0.5f, 0.5f) * Scalar.Clamp01(y + 0.4f) * 0.7f);
            case ParticleShape.Smoke:
                var billow = Lumps.Fractal(x * 2.3f + 9, y * 2.3f + 9);
                // The noise shifts the soft edge to make it lumpy; the second factor keeps it all
                // within the circle.
                return (Inside(radius - billow * 0.3f, 0.8f, 0.42f) * Inside(radius, 1, 0.1f), 0.86f + billow * 0.22f - radius * 0.1f, 0);
            case ParticleShape.Flame:
                var rise = Scalar.Clamp01((y + 1) / 2);
                // Zero at both ends and widest below the middle: 0.73 a quarter of the way up,
                // 0.63 halfway.
                var girth = 2.1f * MathF.Sqrt(rise) * (1 - rise) * (1 - rise * 0.3f);
                var tongue = MathF.Abs(x + Lumps.At(y * 2.2f + 5, x * 2 + 5) * rise * 0.3f) / MathF.Max(girth, 0.001f);
                return (Inside(tongue, 1, 0.5f) * Inside(high, 1, 0.15f), 1, Inside(tongue + rise * 0.9f, 0.95f, 0.7f) * 0.5f);
            case ParticleShape.Ring:
                // The wake climbs to 0.55 and the front adds 0.45, so the ring peaks at full cover
                // before its rim cuts it off.
                var wake = MathF.Pow(Scalar.InverseLerp(0.55f, 0.94f, radius), 3) * 0.55f;
                var front = Scalar.SmoothStep(0.89f, 0.95f, radius);
                return ((wake + front * 0.45f) * Inside(radius, 1, 0.04f), 1, front * 0.3f);
            case ParticleShape.Star:
                // Square roots bend the outline inwards: a ray reaches 1.1 along an axis, but each
                // coordinate only 0.28 on the diagonal.
                var rays = Inside(MathF.Sqrt(wide) + MathF.Sqrt(high), 1.05f, 0.3f);
                return (rays + MathF.Pow(Inside(radius, 0.75f, 0.75f), 2) * 0.45f, 1, Inside(radius, 0.4f, 0.4f) * 0.8f);
            case ParticleShape.Shard:
                // The largest of four slopes bounds a four-sided splinter.
                var outline = MathF.Max(MathF.Max(x * 2 + y * 0.9f, y * 0.95f - x * 1.3f), MathF.Max(-x * 1.6f - y * 0.7f, x * 0.9f - y * 1.2f));
                return (Inside(outline, 0.9f, 0.06f), x + y * 0.15f < 0 ? 1 : 0.68f, 0);
            case ParticleShape.Cross:
                var arms = MathF.Max(MathF.Min(wide, high) - 0.22f, MathF.Max(wide, high) - 0.7f);
                return (Inside(arms, 0.03f, 0.06f) + Inside(arms, 0.3f, 0.4f) * 0.35f, 1, Inside(arms, -0.04f, 0.14f) * 0.5f);
            case ParticleShape.Leaf:
                var fromRib = x - 0.14f * MathF.Sin(y * 2.5f);
                return (Inside(MathF.Abs(fromRib) - (1 - y * y) * (0.48f - y * 0.15f), 0, 0.06f), fromRib < 0 ? 1 : 0.78f, 0);
            default:
                return (MathF.Pow(Scalar.Clamp01(1 - radius), 1.7f) * 1.35f, 1, Inside(radius, 0.38f, 0.38f) * 0.65f);
        }
    }

    /// <summary>
    /// Gives 1 up to edge - softness, 0 from edge onwards and a smooth fall between.
    /// </summary>
    private static float Inside(float value, float edge, float softness) => 1 - Scalar.SmoothStep(edge - softness, edge, value);
}
