/*
 * Handles spheres and upright capsules alike, as a core segment of HalfCore above and below the
 * centre, thickened by Reach. Meets solves the cylinder first and a cap only if needed, both
 * through Enters, while NormalAt and ClosestPoint measure from the nearest point of the core.
 */
namespace Morvane.Engine.Collisions;

/// <summary>All points within a radius of an upright core, which for a sphere is a single point.</summary>
public abstract class RoundCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal sealed override float Reach => Radius * MathF.Abs(Transform.Scale.X);

    /// <summary>
    /// Must not be negative, or Math.Clamp in OnCore throws.
    /// </summary>
    private protected abstract float HalfCore { get; }

    internal sealed override bool Meets(in Ray ray, float length, out float distance)
    {
        var (origin, direction, radius) = (ray.Origin - WorldCenter, ray.Direction, Reach);

        // Where the ray enters the endless upright cylinder, it is either on the wall or above or below one cap.
        if (!Enters(origin.Flat(), direction.Flat(), radius, out distance) || distance > length)
            return false;

        // Beyond the core's end, the sphere around that end decides instead of the wall.
        var (height, halfCore) = (origin.Y + direction.Y * distance, HalfCore);
        return MathF.Abs(height) <= halfCore
            || Enters(origin - new Vector3(0, MathF.CopySign(halfCore, height), 0), direction, radius, out distance) && distance <= length;
    }

    internal sealed override Vector3 NormalAt(Vector3 surfacePoint) => (surfacePoint - OnCore(surfacePoint)).Normalized();

    internal sealed override Vector3 ClosestPoint(Vector3 point)
    {
        var core = OnCore(point);
        // An outside point is farther than Reach from the core, so the difference normalised here
        // is not zero.
        return Vector3.Distance(core, point) <= Reach ? point : core + Vector3.Normalize(point - core) * Reach;
    }

    private static bool Enters(Vector3 origin, Vector3 direction, float radius, out float distance)
    {
        distance = 0;
        var outside = origin.LengthSquared() - radius * radius;
        // Starting inside counts as entering at distance 0.
        if (outside <= 0)
            return true;

        var (approach, pace) = (-Vector3.Dot(origin, direction), direction.LengthSquared());
        var discriminant = approach * approach - pace * outside;
        // No approach means the ray leads away, or stands still on the ground plane as a vertical
        // one does; a negative discriminant means it passes by.
        if (approach <= 0 || discriminant < 0)
            return false;

        // The smaller root is the entry. From 5 away towards radius 1 at unit pace: 5 - sqrt(25 -
        // 24) = 4. Dividing by pace allows for directions shortened by flattening.
        distance = (approach - MathF.Sqrt(discriminant)) / pace;
        return true;
    }

    private Vector3 OnCore(Vector3 point)
    {
        var center = WorldCenter;
        return center with { Y = Math.Clamp(point.Y, center.Y - HalfCore, center.Y + HalfCore) };
    }
}
