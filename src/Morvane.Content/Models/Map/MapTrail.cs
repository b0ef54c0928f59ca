namespace Morvane.Content.Models;

/// <summary>A line across the map's ground: a road, a river or the crest of a range.</summary>
internal sealed class MapTrail(params (float X, float Z)[] corners)
{
    private readonly Vector2[] _corners = [.. corners.Select(corner => new Vector2(corner.X, corner.Z))];

    public static float DistanceToNearest(MapTrail[] trails, Vector2 place)
    {
        var nearest = float.MaxValue;
        foreach (var trail in trails)
            nearest = MathF.Min(nearest, trail.DistanceTo(place));
        return nearest;
    }

    /// <summary>How far along a stretch, from 0 to 1, its nearest point to a place lies.</summary>
    public static float Along(Vector2 from, Vector2 to, Vector2 place) =>
        Scalar.Clamp01(Vector2.Dot(place - from, to - from) / Vector2.DistanceSquared(from, to));

    public float DistanceTo(Vector2 place)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < _corners.Length; i++)
        {
            var (from, to) = (_corners[i - 1], _corners[i]);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(place, from + (to - from) * Along(from, to, place)));
        }

        return MathF.Sqrt(nearest);
    }
}
