namespace Morvane.Engine.Maths;

/// <summary>A seeded sequence of random numbers (SplitMix64), the same on every machine.</summary>
public sealed class RandomStream(int seed)
{
    /// <summary>Read it to save the sequence's place; write it to go back there.</summary>
    public ulong State { get; set; } = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>The upper bound is excluded. An empty range gives its lower bound.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)((long)max - min));

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new(cos, sin);
    }

    public Vector2 InsideCircle() => OnCircle() * MathF.Sqrt(Value);

    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        var ring = OnCircle() * MathF.Sqrt(1 - height * height);
        return new(ring.X, height, ring.Y);
    }

    private ulong Next()
    {
        var mixed = State += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
