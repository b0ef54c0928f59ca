namespace Morvane.Engine.Synthesis;

/// <summary>A value that moves over the seconds of a sound: a pitch, a cut-off, a level. A number is a contour that stands still.</summary>
public readonly struct Contour(Func<float, float> valueAt)
{
    public float this[float time] => valueAt(time);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour contour, float factor) => new(time => contour[time] * factor);

    /// <summary>Covers two thirds of the remaining way every <paramref name="seconds"/>.</summary>
    public static Contour Glide(float from, float to, float seconds) => new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>Passes through the values at even intervals, and stays at the last.</summary>
    public static Contour Through(float seconds, params float[] values) => new(time =>
    {
        var place = Scalar.Clamp01(time / seconds) * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        return Scalar.Lerp(values[index], values[index + 1], place - index);
    });

    /// <summary>Wavers by a share of its value, fully so after <paramref name="onset"/> seconds.</summary>
    public Contour Vibrato(float rate, float depth, float onset = 0.001f)
    {
        var steady = this;
        return new(time => steady[time] * (1 + depth * Scalar.Clamp01(time / onset) * MathF.Sin(MathF.Tau * rate * time)));
    }
}
