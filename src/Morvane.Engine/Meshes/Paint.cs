namespace Morvane.Engine.Meshes;

/// <summary>What a face is painted with. A colour, or a plain <c>0xRRGGBB</c>, is a matt paint.</summary>
/// <param name="Color">Its alpha shows under a see-through material.</param>
/// <param name="Glow">See <see cref="Vertex.Glow"/>.</param>
/// <param name="Tint">See <see cref="Vertex.Tint"/>.</param>
/// <param name="Grain">How far each face's shade strays from the colour: 0.1 is a tenth either way.</param>
public readonly record struct Paint(Color Color, float Glow = 0, float Tint = 0, float Grain = 0)
{
    /// <summary>Takes its colour from the view.</summary>
    public static Paint ViewTint => new(Color.White, Tint: 1);

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => Hex(rgb);

    public static Paint Hex(int rgb, double grain = 0) => new(Color.Hex((uint)rgb), Grain: (float)grain);

    public static Paint Lerp(Paint from, Paint to, float amount) => new(
        Color.Lerp(from.Color, to.Color, amount),
        Scalar.Lerp(from.Glow, to.Glow, amount),
        Scalar.Lerp(from.Tint, to.Tint, amount),
        Scalar.Lerp(from.Grain, to.Grain, amount));

    public Paint Shade(double factor) => this with { Color = Color.Shade((float)factor) };

    public Paint Glowing(double glow = 1) => this with { Glow = (float)glow };

    public Paint Tinted(double tint = 1) => this with { Tint = (float)tint };

    public Paint Grainy(double grain) => this with { Grain = (float)grain };

    public Paint Faded(double alpha) => this with { Color = Color.WithAlpha((float)alpha) };
}
