namespace Morvane.Engine.Maths;

/// <summary>The run's one shared <see cref="RandomStream"/>, which the rules draw from. The host seeds it.</summary>
public static class Dice
{
    private static readonly RandomStream Stream = new(0);

    public static ulong State { get => Stream.State; set => Stream.State = value; }

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Stream.Value;

    public static void Seed(int seed) => Stream.State = (ulong)seed;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Stream.Range(min, max);

    public static float Range(float min, float max) => Stream.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Stream.Pick(items);

    public static Vector2 InsideCircle() => Stream.InsideCircle();

    public static Vector3 OnSphere() => Stream.OnSphere();
}
