namespace Morvane.Desktop.Drawing;

/// <summary>
/// The box, as the sun sees it, that the shadow map covers: no more than the camera shows. Its size changes in steps and it
/// moves by whole texels, so that shadows do not crawl when the camera does.
/// </summary>
internal readonly struct ShadowFit
{
    private const float StepsPerDoubling = 4;
    private const float ShortestReach = 90;
    private const float ReachPerHeight = 3;
    private const float TallestReceiver = 30;

    // How far towards the sun something may stand and still cast a shadow into the picture.
    private const float CasterRoom = 120;

    private readonly Matrix4x4 _toLight;
    private readonly Vector3 _center;
    private readonly Vector3 _extents;

    /// <summary>Nothing below the height <paramref name="floor"/> needs shadows.</summary>
    public ShadowFit(in Viewpoint view, Vector3 lightDirection, float floor)
    {
        var pipeline = RenderPipeline.Current;
        var height = MathF.Max(view.Position.Y - floor, 1);
        Reach = MathF.Min(pipeline.ShadowDistance, ShortestReach + height * ReachPerHeight);

        _toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(lightDirection)));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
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
            }
        }

        min.Z -= CasterRoom;
        var half = (max - min) / 2 + Vector3.One;
        _extents = new(Stepped(half.X), Stepped(half.Y), Stepped(half.Z));
        var texel = _extents * 2 / pipeline.ShadowMapSize;
        _center = Vector3.Round((min + max) / 2 / texel) * texel;
        TexelSize = MathF.Max(texel.X, texel.Y);
        ToClip = _toLight * Matrix4x4.CreateTranslation(-_center) * Matrix4x4.CreateScale(Vector3.One / _extents);
    }

    public Matrix4x4 ToClip { get; }

    /// <summary>The depth in the camera's picture at which shadows have faded out.</summary>
    public float Reach { get; }

    /// <summary>In metres.</summary>
    public float TexelSize { get; }

    public bool Covers(Vector3 center, float radius) =>
        Vector3.LessThanAll(Vector3.Abs(Vector3.Transform(center, _toLight) - _center), _extents + new Vector3(radius));

    private static float Stepped(float length) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(length) * StepsPerDoubling) / StepsPerDoubling);
}
