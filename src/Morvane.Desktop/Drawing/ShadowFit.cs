using System.Runtime.CompilerServices;

namespace Morvane.Desktop.Drawing;

/// <summary>
/// The box, as the sun sees it, that the shadow map covers: no more than the camera shows. Its size changes in steps and it
/// moves by whole texels, so that shadows do not crawl when the camera does. Of what stands in the box, only that which
/// the sun sees over the picture's ground casts into it.
/// </summary>
internal readonly struct ShadowFit
{
    private const float StepsPerDoubling = 4;
    private const float ShortestReach = 90;
    private const float ReachPerHeight = 3;
    private const float TallestReceiver = 30;

    // How far towards the sun something may stand and still cast a shadow into the picture.
    private const float CasterRoom = 120;

    private const int Points = 12;

    private readonly Matrix4x4 _toLight;
    private readonly Vector3 _center;
    private readonly Vector3 _extents;
    private readonly Outline _outline;
    private readonly int _sides;

    /// <summary>Nothing below the height <paramref name="floor"/> needs shadows.</summary>
    /// <param name="mapSize">The shadow map's side, in texels.</param>
    public ShadowFit(in Viewpoint view, Vector3 lightDirection, float floor, int mapSize)
    {
        var height = MathF.Max(view.Position.Y - floor, 1);
        MapSize = mapSize;

        // Nothing past the far plane is seen, so nothing there needs a shadow.
        Reach = MathF.Min(MathF.Min(RenderPipeline.Current.ShadowDistance, view.FarPlane), ShortestReach + height * ReachPerHeight);

        _toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(lightDirection)));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Span<Vector2> seen = stackalloc Vector2[Points];
        var count = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = view.RayThrough(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var depth = ray.Y < 0 ? MathF.Min(Reach, height / -ray.Y) : Reach;
            var entry = ray.Y < 0 ? Math.Clamp((height - TallestReceiver) / -ray.Y, 0, depth) : 0;
            var end = view.Position + ray * depth;
            foreach (var point in (ReadOnlySpan<Vector3>)[view.Position + ray * entry, end, end with { Y = floor }])
            {
                var inLight = Vector3.Transform(point with { Y = MathF.Min(point.Y, floor + TallestReceiver) }, _toLight);
                (min, max) = (Vector3.Min(min, inLight), Vector3.Max(max, inLight));
                seen[count++] = new(inLight.X, inLight.Y);
            }
        }

        min.Z -= CasterRoom;
        var half = (max - min) / 2 + Vector3.One;
        _extents = new(Stepped(half.X), Stepped(half.Y), Stepped(half.Z));
        var texel = _extents * 2 / mapSize;
        _center = Vector3.Round((min + max) / 2 / texel) * texel;
        TexelSize = MathF.Max(texel.X, texel.Y);
        ToClip = _toLight * Matrix4x4.CreateTranslation(-_center) * Matrix4x4.CreateScale(Vector3.One / _extents);
        _sides = Wrap(seen, _outline);
    }

    public Matrix4x4 ToClip { get; }

    public int MapSize { get; }

    /// <summary>The depth in the camera's picture at which shadows have faded out.</summary>
    public float Reach { get; }

    /// <summary>In metres.</summary>
    public float TexelSize { get; }

    public bool Covers(Vector3 center, float radius)
    {
        var inLight = Vector3.Transform(center, _toLight);
        if (!Vector3.LessThanAll(Vector3.Abs(inLight - _center), _extents + new Vector3(radius)))
            return false;

        // Along the sun's rays the box is whole; across them only the ground that the picture shows takes shadows.
        var place = new Vector2(inLight.X, inLight.Y);
        for (var side = 0; side < _sides; side++)
        {
            var (from, to) = (_outline[side], _outline[(side + 1) % _sides]);
            var outward = Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
            if (Vector2.Dot(place - from, outward) > radius)
                return false;
        }

        return true;
    }

    // The convex outline of the points, anticlockwise; with fewer than three sides it holds none, and nothing is left out.
    private static int Wrap(Span<Vector2> points, Span<Vector2> outline)
    {
        points.Sort(static (left, right) => left.X != right.X ? left.X.CompareTo(right.X) : left.Y.CompareTo(right.Y));
        var count = 0;
        for (var i = 0; i < points.Length; i++)
            Keep(outline, ref count, points[i], 2);
        var lower = count + 1;
        for (var i = points.Length - 2; i >= 0; i--)
            Keep(outline, ref count, points[i], lower);

        // The last point is the first again.
        return count - 1 >= 3 ? count - 1 : 0;
    }

    // Adds a point to the outline, after taking off those that it leaves on the inside.
    private static void Keep(Span<Vector2> outline, ref int count, Vector2 point, int least)
    {
        while (count >= least && Turn(outline[count - 2], outline[count - 1], point) <= 0)
            count--;
        outline[count++] = point;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static float Stepped(float length) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(length) * StepsPerDoubling) / StepsPerDoubling);

    [InlineArray(Points * 2)]
    private struct Outline
    {
        private Vector2 _first;
    }
}
