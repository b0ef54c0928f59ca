namespace Morvane.Desktop.Drawing;

/// <summary>What a camera sees in one picture.</summary>
internal readonly struct Viewpoint
{
    public Viewpoint(Camera camera, float aspect)
    {
        var pose = camera.Transform;
        (Position, Right, Up, Forward) = (pose.Position, pose.Right, pose.Up, pose.Forward);
        (LayerMask, FarPlane) = (camera.LayerMask, camera.FarPlane);
        Slope = new Vector2(aspect, 1) * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);

        var (near, far) = (camera.NearPlane, camera.FarPlane);
        var projection = new Matrix4x4(
            1 / Slope.X, 0, 0, 0,
            0, 1 / Slope.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        ToClip = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the picture's width and height at depth 1.</summary>
    public Vector2 Slope { get; }

    public float FarPlane { get; }

    public int LayerMask { get; }

    public Matrix4x4 ToClip { get; }

    /// <summary>Some of the picture lies above the horizon.</summary>
    public bool SeesSky => Forward.Y + MathF.Abs(Right.Y) * Slope.X + MathF.Abs(Up.Y) * Slope.Y > 0;

    public bool Shows(Component component) => (LayerMask >> component.SceneObject.Layer & 1) != 0;

    /// <summary>Whether an upright box reaches into the picture.</summary>
    public bool Sees(Vector3 center, Vector3 extents)
    {
        var offset = center - Position;
        var (ahead, aheadUp) = (Forward * Slope.X, Forward * Slope.Y);
        return Reaches(ahead + Right) && Reaches(ahead - Right) && Reaches(aheadUp + Up) && Reaches(aheadUp - Up)
            && Reaches(-Forward, FarPlane);

        bool Reaches(Vector3 inward, float slack = 0) => Vector3.Dot(inward, offset) + Vector3.Dot(Vector3.Abs(inward), extents) + slack >= 0;
    }

    /// <summary>From the eye to depth 1, through a point of the picture given from -1 to 1.</summary>
    public Vector3 RayThrough(float x, float y) => Forward + Right * (x * Slope.X) + Up * (y * Slope.Y);
}
