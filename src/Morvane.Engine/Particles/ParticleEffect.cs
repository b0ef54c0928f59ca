namespace Morvane.Engine.Particles;

/// <summary>What an emitter gives off. Directions and sizes follow the emitter's rotation and scale; gravity does not.</summary>
public sealed record ParticleEffect
{
    public ParticleShape Shape { get; init; }

    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Lies level, like a shock wave, instead of facing the camera.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Particles move with the emitter instead of staying behind.</summary>
    public bool IsAttached { get; init; }

    /// <summary>Particles given off at once, at each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles given off each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds from the play to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How long <see cref="Rate"/> holds for an emitter that does not loop.</summary>
    public float Duration { get; init; } = 1;

    public Spread Lifetime { get; init; } = 1;

    /// <summary>Half the size of the box, about the emitter, in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far from the emitter, on a level circle, particles start.</summary>
    public Spread Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The half angle, in degrees, of the cone about <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    public Spread Speed { get; init; }

    /// <summary>Level speed away from the emitter's axis; negative draws inward.</summary>
    public Spread Outward { get; init; }

    /// <summary>Degrees a second about the emitter's axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Speed falls to about a third in one over this many seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>The size at the end of a particle's life, as a multiple of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Seconds of its motion by which a particle is drawn longer.</summary>
    public float Stretch { get; init; }

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Spread Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>With none, the colour stays.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.6f;

    /// <summary>A particle at an age, as a function of its random numbers alone.</summary>
    internal Particle Trace(RandomStream random, float age, float lifetime, in Placement emitter, Color tint)
    {
        var outward = random.OnCircle();
        var level = new Vector3(outward.X, 0, outward.Y);
        var start = level * Radius.Draw(random) + Area * new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        var velocity = Aim(random) * Speed.Draw(random) + level * Outward.Draw(random);

        var slowing = MathF.Exp(-Drag * age);
        var travel = Drag > 0 ? (1 - slowing) / Drag : age;
        var rotation = Swirl == 0 ? emitter.Rotation : emitter.Rotation * Rotations.Yaw(Swirl * age);
        var fall = new Vector3(0, -Gravity * age, 0);
        var position = emitter.Position + Vector3.Transform(start + velocity * travel, rotation) * emitter.Scale + fall * (age / 2);
        var motion = Stretch > 0 ? (Vector3.Transform(velocity, rotation) * slowing * emitter.Scale + fall) * Stretch : default;

        var life = age / lifetime;
        var size = Size.Draw(random) * emitter.Scale * float.Lerp(1, Growth, life * (2 - life));
        var angle = Spin == default ? 0 : random.Value * MathF.Tau + Spin.Draw(random) * Scalar.DegreesToRadians * age;
        var color = Color.Lerp(Color, EndColor ?? Color, life) * tint;
        var visibility = MathF.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
        return new(position, motion, size, angle, color.WithAlpha(color.A * MathF.Min(visibility, 1)));
    }

    private Vector3 Aim(RandomStream random)
    {
        var along = random.Range(MathF.Cos(Cone * Scalar.DegreesToRadians), 1);
        var across = random.OnCircle() * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var forward = Direction.Normalized();
        var side = Vector3.Cross(forward, MathF.Abs(forward.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        return forward * along + side * across.X + Vector3.Cross(forward, side) * across.Y;
    }
}
