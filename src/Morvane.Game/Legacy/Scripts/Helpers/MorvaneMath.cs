namespace Legacy.Helpers;

/// <summary>A rough sine and cosine, by one cubic over the whole turn.</summary>
public static class MorvaneMath
{
    public const float ASin = 0.08379194f;
    public const float BSin = 0.82699335f;
    public const float Sqrt3 = 1.7320508f;

    /// <summary>How far from the middle of the turn the cubic peaks.</summary>
    public const float XMax = MathF.PI / Sqrt3;

    /// <summary>The height of that peak.</summary>
    public const float YMax = BSin * XMax - ASin * XMax * XMax * XMax;

    public static float FastSin(float radians)
    {
        var y = radians % MathF.Tau - MathF.PI;
        if (y < -MathF.PI)
            y += MathF.Tau;
        return ASin * y * y * y - BSin * y;
    }

    public static float FastCos(float radians) => FastSin(radians + MathF.PI / 2);
}
