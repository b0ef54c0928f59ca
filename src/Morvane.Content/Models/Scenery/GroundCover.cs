namespace Morvane.Content.Models;

/// <summary>A path, a patch or a crack: the ground takes its paint wherever a measure of the place lies between two values.</summary>
public sealed record GroundCover(Func<Vector3, float> Measure, float From, float To, Paint Paint)
{
    /// <summary>A measure that keeps the cover off every facet that touches the place.</summary>
    public const float Nowhere = float.NaN;

    public static GroundCover Above(Func<Vector3, float> measure, float least, Paint paint) => new(measure, least, float.MaxValue, paint);

    public static GroundCover Band(Func<Vector3, float> measure, float halfWidth, Paint paint) => new(measure, -halfWidth, halfWidth, paint);
}
