namespace Morvane.Engine.Animation;

/// <summary>How far a part is moved, turned and scaled from where it rests.</summary>
internal record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Rest => new(default, Quaternion.Identity, Vector3.One);

    public static Pose Lerp(in Pose from, in Pose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    public readonly Pose Plus(in Pose offset) => new(Position + offset.Position, Rotation * offset.Rotation, Scale * offset.Scale);
}
