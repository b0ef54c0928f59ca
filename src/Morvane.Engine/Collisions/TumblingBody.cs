namespace Morvane.Engine.Collisions;

/// <summary>A wreck that is thrown, falls, bounces and comes to rest, a little askew, on the level ground.</summary>
public sealed class TumblingBody : Tracked<TumblingBody>
{
    private const float Gravity = 22;
    private const float Bounciness = 0.3f;
    private const float Friction = 6;
    private const float Righting = 7;

    // The cosine of the tilt that it may keep at rest.
    private const float Upright = 0.96f;

    public float Mass { get; init; } = 1;

    /// <summary>The height of its object when it lies on the ground.</summary>
    public float RestHeight { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>An axis in the world, as long as the radians it turns in a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal static void AdvanceAll()
    {
        foreach (var body in Running)
            body.Advance(Clock.Delta);
    }

    private void Advance(float seconds)
    {
        var position = Transform.Position;
        var isTilted = Transform.Up.Y < Upright;
        if (position.Y <= RestHeight + 0.001f && !isTilted && Velocity.LengthSquared() + AngularVelocity.LengthSquared() < 0.01f)
            return;

        Velocity -= Vector3.UnitY * Gravity * seconds;
        position += Velocity * seconds;
        if (position.Y <= RestHeight)
        {
            var grip = MathF.Exp(-Friction * seconds);
            var rebound = -Velocity.Y * Bounciness;
            Velocity = (Velocity * grip) with { Y = rebound > Gravity * seconds + 0.5f ? rebound : 0 };
            AngularVelocity *= grip;
            position.Y = RestHeight;
            if (isTilted)
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Yaw(Transform.EulerAngles.Y), 1 - MathF.Exp(-Righting * seconds));
        }

        Transform.Position = position;
        if (AngularVelocity.Length() is var spin and > 1e-4f)
            Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * seconds) * Transform.Rotation);
    }
}
