/*
 * Samples the signed distance to obstacles and field edges at points a metre apart, capped at 8,
 * and answers questions from those samples. Measure must run before the first query and again when
 * obstacles change: it lays down the edge distances, then Stamp lowers them round each footprint.
 * At blends the samples, and the sight, push and search methods all rest on it.
 */
namespace Morvane.Engine.Navigation;

/// <summary>For every metre of the field, the distance to the nearest obstacle or edge; negative inside one.</summary>
internal sealed class ClearanceMap
{
    private const float Farthest = 8;
    private const float ShortestStride = 0.4f;

    /// <summary>
    /// Counts of samples, not metres: a side of 140 has 141, so both edges are sampled.
    /// </summary>
    private readonly int _width;
    private readonly int _depth;
    private readonly float[] _clearance;

    public ClearanceMap(Vector2 min, Vector2 max)
    {
        (Min, Max) = (min, max);
        (_width, _depth) = ((int)MathF.Ceiling(max.X - min.X) + 1, (int)MathF.Ceiling(max.Y - min.Y) + 1);
        _clearance = new float[_width * _depth];
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public void Measure(ReadOnlySpan<NavObstacle> obstacles)
    {
        var size = Max - Min;
        for (var y = 0; y < _depth; y++)
        {
            var toEnds = MathF.Min(Farthest, MathF.Min(y, size.Y - y));
            for (var x = 0; x < _width; x++)
                _clearance[y * _width + x] = MathF.Min(toEnds, MathF.Min(x, size.X - x));
        }

        foreach (var obstacle in obstacles)
            Stamp(obstacle.Footprint);
    }

    public float At(Vector2 point)
    {
        // Keeps the cell's far corner inside the array: 141 samples clamp to 139.999, so x is at
        // most 139. A point off the field reads the border.
        var place = Vector2.Clamp(point - Min, default, new(_width - 1.001f, _depth - 1.001f));
        var (x, y) = ((int)place.X, (int)place.Y);
        var index = y * _width + x;
        var near = float.Lerp(_clearance[index], _clearance[index + 1], place.X - x);
        var far = float.Lerp(_clearance[index + _width], _clearance[index + _width + 1], place.X - x);
        return float.Lerp(near, far, place.Y - y);
    }

    /// <summary>Whether a body of that radius can go straight from one point to the other.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float radius)
    {
        var (direction, length) = ((to - from).Normalized(), Vector2.Distance(from, to));
        // Neither end is itself tested, so points 0.4 or less apart pass at once.
        for (var along = MathF.Min(ShortestStride, length); along < length;)
        {
            var spare = At(from + direction * along) - radius;
            if (spare < 0)
                return false;
            // Spare room can be skipped unseen: radius 1 at clearance 3 strides 2 metres. The
            // minimum keeps the walk moving when spare nears zero.
            along += MathF.Max(spare, ShortestStride);
        }

        return true;
    }

    /// <summary>Slides a body that presses into a wall back out of it.</summary>
    public Vector2 PushOut(Vector2 point, float radius)
    {
        point = Vector2.Clamp(point, Min, Max);
        for (var tries = 0; tries < 3; tries++)
        {
            var depth = radius - At(point);
            if (depth <= 0.01f)
                return point;

            // The slope of the clearance points away from the wall. One push may meet another
            // wall, hence the repeats.
            var away = new Vector2(At(point + Vector2.UnitX / 2) - At(point - Vector2.UnitX / 2), At(point + Vector2.UnitY / 2) - At(point - Vector2.UnitY / 2));
            point = Vector2.Clamp(point + away.Normalized() * depth, Min, Max);
        }

        // A centre outside the obstacles is accepted even if the body still overlaps one.
        return At(point) > 0 ? point : NearestFree(point, radius, Vector2.UnitY);
    }

    /// <summary>Searches in widening rings, each from the <paramref name="preferred"/> direction round both ways.</summary>
    public Vector2 NearestFree(Vector2 point, float radius, Vector2 preferred)
    {
        point = Vector2.Clamp(point, Min, Max);
        if (At(point) >= radius)
            return point;

        const int StepsPerHalfTurn = 8;
        var heading = MathF.Atan2(preferred.Y, preferred.X);
        // Nothing nearer than the shortfall is likely to fit: radius 1 at clearance -2 starts at
        // 3.
        for (var ring = radius - At(point); ring < (Max - Min).Length(); ring += 1)
        {
            for (var step = 0; step < 2 * StepsPerHalfTurn; step++)
            {
                // Integer halving gives 0, -1, 1, -2, 2 and so on, times 22.5 degrees.
                var (sin, cos) = MathF.SinCos(heading + (step + 1) / 2 * (step % 2 == 0 ? 1 : -1) * MathF.PI / StepsPerHalfTurn);
                var candidate = point + new Vector2(cos, sin) * ring;
                if (At(candidate) >= radius - 0.01f)
                    return candidate;
            }
        }

        return point;
    }

    private void Stamp(Footprint footprint)
    {
        // Beyond this box the distance is at least 8 and could lower no sample.
        var reach = new Vector2(footprint.Reach + Farthest);
        var first = Vector2.Max(footprint.Center - reach - Min, default);
        var last = Vector2.Min(footprint.Center + reach - Min, new(_width - 1, _depth - 1));
        for (var y = (int)first.Y; y <= last.Y; y++)
        {
            for (var x = (int)first.X; x <= last.X; x++)
            {
                ref var clearance = ref _clearance[y * _width + x];
                clearance = MathF.Min(clearance, footprint.DistanceTo(Min + new Vector2(x, y)));
            }
        }
    }
}
