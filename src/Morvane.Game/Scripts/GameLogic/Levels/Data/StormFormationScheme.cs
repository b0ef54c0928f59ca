namespace GameLogic.Levels.Data;

/// <summary>The waves of a storm, in order.</summary>
public sealed class StormFormationScheme
{
    public StormWave[] Waves { get; init; } = [];

    /// <summary>Seconds of pause before each wave.</summary>
    public float Cooldown { get; init; }
}
