/*
 * Converts between 3D positions and ground points, rotates vectors, copies poses and names the
 * environment that analytics events carry. The methods keep no state.
 */
using System.Diagnostics.CodeAnalysis;

namespace Scripts.Services.Extensions;

/// <summary>Small helpers. A 2D vector is a point on the ground: (x, z).</summary>
public static class GeneralExtensions
{
    public static ApplicationEnvironment GetEnvironment() => ApplicationEnvironment.Prod;

    /// <summary>The environment as labels and reports spell it.</summary>
    public static string GetEnvironmentName() => GetEnvironment().ToString().ToLowerInvariant();

    /// <summary>
    /// The height is dropped, so converting back with ToVector3 gives a point at height 0.
    /// </summary>
    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 ToVector3(this Vector2 vector) => new(vector.X, 0, vector.Y);

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 vector, float degrees)
    {
        // Turning (1, 0) by 90 degrees gives (0, 1), apart from rounding.
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public static Quaternion ToQuaternion(this Vector3 eulerAngles) => Rotations.Euler(eulerAngles);

    /// <summary>
    /// Both target values are read before either is written, so moving this transform cannot
    /// disturb the rotation that is copied.
    /// </summary>
    public static void SetPositionAndRotation(this Transform current, Transform target) =>
        (current.Position, current.Rotation) = (target.Position, target.Rotation);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
