namespace Morvane.Engine.Maths;

public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never leaves the range between <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var amount = InverseLerp(from, to, value);
        return amount * amount * (3 - 2 * amount);
    }

    public static float MoveTowards(float current, float target, float maxStep) => current + Math.Clamp(target - current, -maxStep, maxStep);

    /// <summary>Wraps into the range from 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn between two angles, in degrees.</summary>
    public static float AngleBetween(float from, float to) => Repeat(to - from + 180, 360) - 180;
}
