/*
 * Precomputes both functions once, on first use of the shared instance, so that callers index a
 * table instead of calculating.
 */
namespace Game.Game_Logic;

/// <summary>Cosines and sines of a full turn, in half-degrees.</summary>
public sealed class TrigonometryConstants
{
    private const int Steps = 720;

    public static TrigonometryConstants Instance => field ??= new();

    public float[] Cos720 { get; } = Table(Math.Cos);

    public float[] Sin720 { get; } = Table(Math.Sin);

    /// <summary>
    /// Entry i holds i half-degrees: 90 degrees is entry 180, and the last index is 719.
    /// </summary>
    private static float[] Table(Func<double, double> function) =>
        [.. Enumerable.Range(0, Steps).Select(step => (float)function(step * Math.Tau / Steps))];
}
