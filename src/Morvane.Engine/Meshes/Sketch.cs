namespace Morvane.Engine.Meshes;

/// <summary>
/// A pen that draws faceted, vertex-coloured shapes into a mesh. Moving, turning, mirroring or repeating it gives a new pen and
/// leaves the old one where it was; a shape gives back the pen that drew it. Lengths are doubles, so that they need no suffix.
/// </summary>
/// <example>
/// <code>
/// Sketch.Mesh(m =>
/// {
///     m.Lathe(Stone, 8, (2, 0), (1.5, 6, Gold), (1.8, 6.5), (0, 9));
///     m.Radial(4).At(0, 1, 2).Rough(0.1).Box(Stone, 0.6, 2, 1, taper: 0.5);
/// });
/// </code>
/// </example>
public readonly record struct Sketch
{
    private const float JitterGrid = 256;

    private FaceBuffer Buffer { get; init; }

    // One for each copy that a shape makes.
    private Matrix4x4[] Poses { get; init; }

    private float Jitter { get; init; }

    private Brush? Brush { get; init; }

    /// <summary>The sketch's own random numbers, which its seed decides.</summary>
    public RandomStream Random => Buffer.Random;

    /// <summary>A coarse sketch gives round shapes fewer sides and drops bevels, so that one drawing makes a near and a far mesh.</summary>
    public bool IsCoarse => Buffer.IsCoarse;

    /// <summary>Draws nothing in a coarse sketch.</summary>
    public Sketch Fine => IsCoarse ? this with { Poses = [] } : this;

    /// <summary>Draws only in a coarse sketch.</summary>
    public Sketch Coarse => IsCoarse ? this : this with { Poses = [] };

    /// <summary>In a coarse sketch, round shapes keep two thirds of their sides instead of half.</summary>
    public Sketch Rounder => this with { IsRounder = true };

    /// <summary>The paints along a lathe, hull or tube run into each other instead of changing in bands.</summary>
    public Sketch Blended => this with { IsBlended = true };

    /// <summary>Draws each face's back as well, for cloth and leaves.</summary>
    public Sketch TwoSided => this with { IsTwoSided = true };

    /// <summary>Leaves the ends of lathes, hulls and tubes open.</summary>
    public Sketch Open => this with { IsOpen = true };

    /// <summary>Lays the y axis, along which round shapes stand, forward along z.</summary>
    public Sketch Forward => Turn(90, 0, 0);

    /// <summary>Lays the y axis along x. Outlines drawn with it are seen from the side: their points are (y, z).</summary>
    public Sketch Sideways => Within(new(0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1));

    /// <summary>Lays the y axis along z. Outlines drawn with it stand upright: their points are (x, y).</summary>
    public Sketch Upright => Within(new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1));

    internal bool IsBlended { get; private init; }

    internal bool IsRounder { get; private init; }

    internal bool IsOpen { get; private init; }

    private bool IsTwoSided { get; init; }

    public static Sketch Begin(int seed = 0, bool isCoarse = false) => new() { Buffer = new(seed, isCoarse), Poses = [Matrix4x4.Identity] };

    public static Mesh Mesh(Action<Sketch> draw, int seed = 0, bool isCoarse = false)
    {
        var sketch = Begin(seed, isCoarse);
        draw(sketch);
        return sketch.ToMesh();
    }

    public Mesh ToMesh() => new([.. Buffer.Vertices], [.. Buffer.Indices]);

    public Sketch At(double x, double y, double z) => At((x, y, z));

    public Sketch At(Spot spot) => Within(Matrix4x4.CreateTranslation(spot));

    public Sketch Up(double y) => At(0, y, 0);

    /// <summary>By Euler angles in degrees.</summary>
    public Sketch Turn(double x, double y, double z) => Turn(Rotations.Euler((float)x, (float)y, (float)z));

    public Sketch Turn(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    public Sketch Yaw(double degrees) => Turn(0, degrees, 0);

    public Sketch Scale(double factor) => Scale(factor, factor, factor);

    public Sketch Scale(double x, double y, double z) => Within(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>Draws everything twice, the second time with x reversed.</summary>
    public Sketch Mirror() => Copies(2, (pen, i) => pen.Scale(1 - 2 * i, 1, 1));

    /// <summary>Draws everything <paramref name="count"/> times, evenly round the y axis.</summary>
    public Sketch Radial(int count) => Copies(count, (pen, i) => pen.Yaw(360.0 * i / count));

    /// <summary>Draws everything <paramref name="count"/> times round y, <paramref name="step"/> degrees apart, centred on z.</summary>
    public Sketch Fan(int count, double step) => Copies(count, (pen, i) => pen.Yaw(step * (i - (count - 1) / 2.0)));

    /// <summary>Draws everything <paramref name="count"/> times in a row that is centred on the pen.</summary>
    public Sketch Row(int count, double x, double y, double z) =>
        Copies(count, (pen, i) => pen.At(new Vector3((float)x, (float)y, (float)z) * (i - (count - 1) / 2f)));

    /// <summary>Draws everything once for each of the pens that <paramref name="place"/> gives.</summary>
    public Sketch Copies(int count, Func<Sketch, int, Sketch> place)
    {
        List<Matrix4x4> poses = [];
        for (var i = 0; i < count; i++)
            poses.AddRange(place(this, i).Poses);
        return this with { Poses = [.. poses] };
    }

    /// <summary>Nudges every corner by up to <paramref name="distance"/>. Corners that meet stay together.</summary>
    public Sketch Rough(double distance) => this with { Jitter = (float)distance };

    /// <summary>The newest brush paints first.</summary>
    public Sketch Brushed(Brush brush) =>
        this with { Brush = Brush is { } outer ? (at, normal, paint) => outer(at, normal, brush(at, normal, paint)) : brush };

    /// <summary>Darkens towards the height <paramref name="low"/> of the mesh, as if less light got there. What glows is spared.</summary>
    public Sketch Occluded(double low, double high, double darkest = 0.6) => Brushed((at, _, paint) =>
        paint.Shade(Scalar.Lerp((float)darkest, 1, Scalar.InverseLerp((float)low, (float)high, at.Y) + paint.Glow)));

    /// <summary>Covers the faces that look up with moss, snow or ash. <paramref name="flatness"/> 1 covers only level ones.</summary>
    public Sketch Topped(Paint cover, double flatness = 0.6) => Brushed((_, normal, paint) => normal.Y >= flatness ? cover : paint);

    /// <summary>A flat convex face, whose front is where <c>Cross(b - a, c - a)</c> points.</summary>
    public Sketch Face(Paint paint, params ReadOnlySpan<Spot> corners)
    {
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            points[i] = corners[i];
        return Face(points, paint);
    }

    /// <summary>A face with a paint for each corner. The last paint serves for the corners that have none.</summary>
    public Sketch Face(ReadOnlySpan<Vector3> corners, params ReadOnlySpan<Paint> paints)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        Span<Paint> painted = stackalloc Paint[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            painted[i] = paints[Math.Min(i, paints.Length - 1)];

        foreach (var pose in Poses)
        {
            for (var i = 0; i < corners.Length; i++)
                placed[i] = Nudged(Vector3.Transform(corners[i], pose));

            var isMirrored = pose.GetDeterminant() < 0;
            AddFacets(placed, painted, isMirrored);
            if (IsTwoSided)
                AddFacets(placed, painted, !isMirrored);
        }

        return this;
    }

    /// <summary>Adds a finished mesh. A <paramref name="tint"/> is baked in as a view's would show.</summary>
    public Sketch Add(Mesh mesh, Color? tint = null)
    {
        foreach (var pose in Poses)
        {
            Matrix4x4.Invert(pose, out var inverse);
            var (forNormals, first, isMirrored) = (Matrix4x4.Transpose(inverse), Buffer.Vertices.Count, pose.GetDeterminant() < 0);
            foreach (var vertex in mesh.Vertices)
            {
                var position = Nudged(Vector3.Transform(vertex.Position, pose));
                var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
                var paint = new Paint(Color.Unpack(vertex.Color), vertex.Glow, vertex.Tint);
                if (tint is { } baked)
                    paint = new(paint.Color * Color.Lerp(Color.White, baked, paint.Tint), paint.Glow);
                paint = Brush?.Invoke(position, normal, paint) ?? paint;
                Buffer.Vertices.Add(new(position, normal, paint.Color.Pack(), paint.Glow, paint.Tint));
            }

            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Buffer.AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], isMirrored);
        }

        return this;
    }

    private Sketch Within(Matrix4x4 local) => this with { Poses = Array.ConvertAll(Poses, pose => local * pose) };

    private void AddFacets(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Paint> paints, bool isMirrored)
    {
        if (Jitter == 0)
        {
            Buffer.AddFace(corners, paints, Brush, isMirrored);
            return;
        }

        // Nudged corners no longer lie in one plane, and each triangle should catch the light by itself.
        for (var i = 2; i < corners.Length; i++)
            Buffer.AddFace([corners[0], corners[i - 1], corners[i]], [paints[0], paints[i - 1], paints[i]], Brush, isMirrored);
    }

    private Vector3 Nudged(Vector3 point)
    {
        if (Jitter == 0)
            return point;

        var cell = Vector3.Round(point * JitterGrid);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        return point + new Vector3(Buffer.Noise.Cell(x, y, z), Buffer.Noise.Cell(y + 7, z, x), Buffer.Noise.Cell(z, x + 13, y)) * Jitter;
    }
}
