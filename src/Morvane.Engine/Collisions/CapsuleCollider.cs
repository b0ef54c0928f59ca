namespace Morvane.Engine.Collisions;

/// <summary>Always upright, however its object is turned.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    private protected override float HalfCore => MathF.Max(0, Height / 2 * Transform.Scale.Y - Reach);
}
