/*
 * Converts between angles in degrees, directions and quaternions. Looking and ToEuler both rely on
 * YawOf and PitchOf, so they agree on signs: the direction (0, -1, 1) has pitch 45. Neither needs
 * a direction of length 1, as Atan2 uses only ratios.
 */
namespace Morvane.Engine.Maths;

/// <summary>Angles are degrees, applied z, then x, then y. Yaw 90 turns +z into +x; positive pitch looks down.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Scalar.DegreesToRadians);

    /// <summary>Turns +z into <paramref name="direction"/>, without roll.</summary>
    public static Quaternion Looking(Vector3 direction) => Euler(PitchOf(direction), YawOf(direction), 0);

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;

    public static float PitchOf(Vector3 direction) => MathF.Atan2(-direction.Y, direction.Flat().Length()) * Scalar.RadiansToDegrees;

    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        // The right-hand factor of a quaternion product acts first, so this undoes yaw and pitch
        // after the rotation and leaves only roll. A pure roll of 30 puts right at (cos 30, sin
        // 30, 0), which reads back as 30.
        var right = Vector3.Transform(Vector3.UnitX, Quaternion.Conjugate(Looking(forward)) * rotation);
        return new(PitchOf(forward), YawOf(forward), MathF.Atan2(right.Y, right.X) * Scalar.RadiansToDegrees);
    }
}
