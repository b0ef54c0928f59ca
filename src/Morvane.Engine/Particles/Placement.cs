namespace Morvane.Engine.Particles;

/// <summary>Where an emitter was at a time.</summary>
internal readonly record struct Placement(float Time, Vector3 Position, Quaternion Rotation, float Scale)
{
    public static Placement Now(Transform transform) => new(Clock.Now, transform.Position, transform.Rotation, MathF.Abs(transform.Scale.X));
}
