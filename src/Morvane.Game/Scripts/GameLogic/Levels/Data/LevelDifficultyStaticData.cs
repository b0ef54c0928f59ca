namespace GameLogic.Levels.Data;

/// <summary>How enemies and rewards grow with the battle level, and what the artefacts give.</summary>
public sealed class LevelDifficultyStaticData
{
    public int EnemyRunesPerComplexity { get; init; }

    public float StructuresLevelPerComplexity { get; init; }

    /// <summary>The share of a killed unit's price that its killer earns.</summary>
    public float KillReward { get; init; }

    public int BubbleRunes { get; init; }

    public int BubbleScrolls { get; init; }

    public int BubbleCooldown { get; init; }

    public float FinalRewardRunesPerComplexity { get; init; }

    public float FinalRewardScrollsPerComplexity { get; init; }

    public float FinalRewardDefaultRunes { get; init; }

    public float FinalRewardDefaultScrolls { get; init; }

    public BattleArtifactStaticData RunesArtifact { get; init; } = new();

    public BattleArtifactStaticData ScrollsArtifact { get; init; } = new();

    public BattleArtifactStaticData HealingArtifact { get; init; } = new();

    public BattleArtifactStaticData InvulnerabilityArtifact { get; init; } = new();

    public BattleArtifactStaticData DestroyerArtifact { get; init; } = new();

    public BattleArtifactStaticData DeathRainArtifact { get; init; } = new();
}
