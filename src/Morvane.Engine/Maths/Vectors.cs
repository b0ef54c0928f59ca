namespace Morvane.Engine.Maths;

public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>Of length 1, or zero where the vector is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > ShortestDirection ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > ShortestDirection ? vector / length : default;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The squared distance on the ground plane.</summary>
    public static float GroundDistanceSquared(this Vector3 from, Vector3 to)
    {
        var (x, z) = (to.X - from.X, to.Z - from.Z);
        return x * x + z * z;
    }
}
