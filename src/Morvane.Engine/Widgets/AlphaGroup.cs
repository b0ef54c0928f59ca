namespace Morvane.Engine.Widgets;

/// <summary>Fades everything in its frame.</summary>
public sealed class AlphaGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>Lets the pointer through everything in its frame.</summary>
    public bool IgnoresPointer { get; set; }

    internal override void Restyle(ref Placement placement)
    {
        placement.Tint = placement.Tint.WithAlpha(placement.Tint.A * Scalar.Clamp01(Alpha));
        placement.IgnoresPointer |= IgnoresPointer;
    }
}
