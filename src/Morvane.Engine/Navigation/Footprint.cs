/*
 * Gives the signed distance from a ground point to a rounded box, measured along the box's own
 * axes.
 */
namespace Morvane.Engine.Navigation;

/// <summary>A box with rounded corners on the ground plane.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Forward, Vector2 HalfSize, float Radius)
{
    public float Reach => HalfSize.Length() + Radius;

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Center;
        var beyond = Vector2.Abs(new(Vector2.Dot(offset, Forward.TurnedRight()), Vector2.Dot(offset, Forward))) - HalfSize;
        // Half sizes 2 and 1 with radius 0.5 give -1.5 at the centre.
        return Vector2.Max(beyond, default).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Radius;
    }
}
