/*
 * Builds a low-polygon head from a few paints and proportions. Draw passes a mirrored sketch to
 * the helpers, which therefore describe just the side where x is 0 or more; the neck lies on the
 * middle line and goes straight onto the sketch. The coordinates are matched by hand: eye, brows
 * and lips sit just in front of the skull's rows, so moving a row means moving them too.
 */
namespace Morvane.Content.Models;

/// <summary>A face. It is drawn two units high, centred on the pen and looking along +z.</summary>
internal sealed record Visage(Paint Skin, Paint Iris, Paint Brows)
{
    private static readonly Paint Lashes = Paint.Hex(0x2A1E24);

    /// <summary>The width of the jaw; below 1 it is delicate.</summary>
    public double Jaw { get; init; } = 1;

    /// <summary>How far the brows' inner ends are pulled down. Negative is sorrowful.</summary>
    public double Frown { get; init; }

    /// <summary>How far the corners of the mouth are raised.</summary>
    public double Smile { get; init; }

    /// <summary>The height of the eyes' opening.</summary>
    public double Stare { get; init; } = 1;

    public double Nose { get; init; } = 1;

    public double BrowWeight { get; init; } = 1;

    public Paint Whites { get; init; } = Paint.Hex(0xF6F2EA).Glowing(0.15);

    /// <summary>
    /// Null means a darker shade of the skin, chosen in DrawMouth.
    /// </summary>
    public Paint? Lips { get; init; }

    public void Draw(Sketch m)
    {
        var half = m.Mirror();
        DrawSkull(half);
        m.Open.Limb(Skin.Shade(0.8), (0, -1.5, -0.15), (0, -0.5, -0.1), 0.42 * Jaw);
        DrawNose(half);
        DrawEye(half.Fine.At(0.31, 0.04, 0.715).Yaw(17).Upright);
        // Frown moves the two ends in opposite directions: 0.1 drops the inner end from 0.25 to
        // 0.15 and lifts the outer one from 0.26 to 0.31.
        half.Fine.Tube(Brows, 4, (0.08, 0.25 - Frown, 0.8, 0.05 * BrowWeight), (0.38, 0.31, 0.745, 0.06 * BrowWeight),
            (0.62, 0.26 + Frown / 2, 0.58, 0.01));
        DrawMouth(half.Fine);
    }

    private void DrawSkull(Sketch half)
    {
        // Rows run from crown to chin, and spots from the front middle round the side to the back
        // middle, where x is 0 again so that the mirrored halves meet. The crown is one point six
        // times over, because the loop below pairs spots by index and needs rows of equal length.
        // The chin takes Jaw squared: 0.8 leaves 0.64 of its width.
        Spot[][] rows =
        [
            [(0, 1.02, -0.05), (0, 1.02, -0.05), (0, 1.02, -0.05), (0, 1.02, -0.05), (0, 1.02, -0.05), (0, 1.02, -0.05)],
            [(0, 0.74, 0.66), (0.4, 0.72, 0.55), (0.58, 0.7, 0.25), (0.62, 0.68, -0.2), (0.38, 0.68, -0.65), (0, 0.68, -0.74)],
            [(0, 0.26, 0.8), (0.5, 0.28, 0.68), (0.7, 0.26, 0.35), (0.74, 0.2, -0.1), (0.5, 0.2, -0.72), (0, 0.2, -0.86)],
            [(0, 0.02, 0.76), (0.52, 0.02, 0.6), (0.7, 0, 0.34), (0.74, 0, -0.1), (0.5, 0, -0.7), (0, 0, -0.84)],
            [(0, -0.28, 0.8), (0.48, -0.24, 0.66), (0.7, -0.22, 0.36), (0.7, -0.25, -0.1), (0.46, -0.3, -0.6), (0, -0.3, -0.72)],
            [(0, -0.6, 0.78), (0.33 * Jaw, -0.62, 0.65), (0.56 * Jaw, -0.62, 0.32), (0.6 * Jaw, -0.58, -0.08),
                (0.36, -0.55, -0.45), (0, -0.55, -0.55)],
            [(0, -1, 0.7), (0.19 * Jaw * Jaw, -0.98, 0.62), (0.34 * Jaw, -0.88, 0.3), (0.38, -0.76, -0.05),
                (0.2, -0.7, -0.3), (0, -0.7, -0.35)],
        ];
        for (var row = 1; row < rows.Length; row++)
        {
            var (above, below) = (rows[row - 1], rows[row]);
            for (var i = 1; i < above.Length; i++)
                half.Face(Skin, below[i - 1], below[i], above[i], above[i - 1]);
        }
    }

    private void DrawNose(Sketch half)
    {
        Spot bridge = (0, 0.2, 0.79), tip = (0, -0.2 - 0.07 * Nose, 0.8 + 0.2 * Nose), wing = (0.06 + 0.08 * Nose, -0.31, 0.75);
        half.Face(Skin.Shade(1.03), bridge, tip, wing).Face(Skin.Shade(0.8), tip, (0, -0.38, 0.79), wing);
    }

    private void DrawEye(Sketch socket)
    {
        // The inner corner has negative x. A Frown of 0.2 gives a slant of 0.07, taking the inner
        // upper lid from 0.095 down to 0.025 and the outer corner up to 0.08. Stare moves the
        // upper lid alone.
        var (top, slant) = (0.095 * Stare, Frown * 0.35);
        socket.Slab(Whites, 0.03, (-0.17, -0.02 - slant), (-0.08, top - slant), (0.09, top), (0.19, 0.01 + slant),
            (0.09, -0.075), (-0.07, -0.08));
        socket.At(-0.01, 0.02, 0.012).Scale(1, 1, 1.08).Disc(Iris, Iris.Shade(0.7), 0.085, sides: 8).Up(0.004)
            .Disc(Lashes, Lashes, 0.04, sides: 6);
        socket.At(0.025, 0.03, 0.035).Disc(UnitPaints.Sunlight, UnitPaints.Sunlight, 0.017, sides: 4);
        socket.Up(0.02).Tube(Lashes, 4, (-0.18, 0, -0.02 - slant, 0.008), (-0.08, 0, top - slant, 0.026), (0.09, 0, top + 0.005, 0.03),
            (0.24, -0.02, 0.02 + slant, 0.008));
    }

    private void DrawMouth(Sketch half)
    {
        var lips = Lips ?? Skin.Shade(0.86);
        // Smile lifts the corners while the middle stays put, and the line between follows by a
        // quarter: at 0.08 the corner rises to -0.48 and the line at x 0.12 to -0.55.
        Spot corner = (0.23, -0.56 + Smile, 0.71), middle = (0, -0.57, 0.8);
        half.Face(lips, corner, middle, (0, -0.66, 0.81), (0.11, -0.64, 0.77))
            .Face(lips.Shade(0.85), middle, corner, (0.07, -0.5, 0.79), (0, -0.515, 0.81));
        half.Tube(Lashes, 3, new(middle, 0.016), (0.12, -0.57 + Smile * 0.25, 0.765, 0.016), new(corner, 0.012));
    }
}
