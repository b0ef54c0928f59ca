namespace Morvane.Engine.Mixing;

public static class Decibels
{
    /// <summary>This level and all below it are no sound at all.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => MathF.Max(Silence, 20 * MathF.Log10(gain));
}
