/*
 * Groups margins by corner, with y upwards: LowerLeft moves a rectangle's minimum inward,
 * UpperRight its maximum, and Total is what its size loses.
 */
namespace Morvane.Engine.Maths;

/// <summary>Distances inward from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 LowerLeft => new(Left, Bottom);

    public Vector2 UpperRight => new(Right, Top);

    public Vector2 Total => LowerLeft + UpperRight;

    public static implicit operator Insets(float all) => new(all, all);
}
