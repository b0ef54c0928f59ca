namespace Morvane.Engine.Collisions;

/// <summary>Endless ground for rays to meet; triggers ignore it. It lies in the world, wherever its object stands.</summary>
public sealed class TerrainCollider : Collider
{
    private const float LongestRay = 2000;
    private const float ShortestStep = 0.25f;
    private const int Refinements = 12;

    /// <summary>The height at a world x and z. With none, the ground is level at height 0.</summary>
    public Func<float, float, float>? HeightAt { get; init; }

    internal override float Reach => float.PositiveInfinity;

    internal override bool Meets(in Ray ray, float length, out float distance)
    {
        if (HeightAt is null)
        {
            distance = -ray.Origin.Y / ray.Direction.Y;
            return ray.Direction.Y < 0 && distance >= 0 && distance <= length;
        }

        // Strides of half the height above the ground, then halving the stride that crossed it.
        var above = distance = 0;
        for (var height = HeightAbove(ray.Origin); height > 0; height = HeightAbove(ray.At(distance)))
        {
            above = distance;
            if (above > MathF.Min(length, LongestRay))
                return false;
            distance += MathF.Max(height / 2, ShortestStep);
        }

        for (var i = 0; i < Refinements; i++)
        {
            var middle = (above + distance) / 2;
            (above, distance) = HeightAbove(ray.At(middle)) > 0 ? (middle, distance) : (above, middle);
        }

        return distance <= length;
    }

    internal override Vector3 NormalAt(Vector3 surfacePoint) => Vector3.Normalize(new(
        HeightAbove(surfacePoint + Vector3.UnitX / 2) - HeightAbove(surfacePoint - Vector3.UnitX / 2),
        1,
        HeightAbove(surfacePoint + Vector3.UnitZ / 2) - HeightAbove(surfacePoint - Vector3.UnitZ / 2)));

    internal override Vector3 ClosestPoint(Vector3 point) => point - Vector3.UnitY * MathF.Max(0, HeightAbove(point));

    private float HeightAbove(Vector3 point) => point.Y - (HeightAt?.Invoke(point.X, point.Z) ?? 0);
}
