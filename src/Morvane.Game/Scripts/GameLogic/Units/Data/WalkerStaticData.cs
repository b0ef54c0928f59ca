namespace GameLogic.Units.Data;

/// <summary>The playback speeds of a walking unit's animations.</summary>
public sealed class WalkerStaticData
{
    public float IdleAnimationSpeed { get; init; } = 1;

    public float WalkAnimationSpeed { get; init; } = 1;

    public float ShootAnimationSpeed { get; init; } = 1;

    public bool IsSmoothTransition { get; init; }
}
