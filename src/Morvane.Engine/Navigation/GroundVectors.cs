namespace Morvane.Engine.Navigation;

/// <summary>Navigation works on the ground plane, with a world point's x and z as x and y.</summary>
internal static class GroundVectors
{
    public static Vector2 Ground(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static Vector2 TurnedRight(this Vector2 direction) => new(direction.Y, -direction.X);

    public static Vector2 AtMost(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? Vector2.Normalize(vector) * length : vector;
}
