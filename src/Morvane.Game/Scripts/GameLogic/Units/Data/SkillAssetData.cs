namespace GameLogic.Units.Data;

/// <summary>The templates that skills spawn.</summary>
public sealed class SkillAssetData
{
    public required Template<AbaddonDeathRays> DeathRays { get; init; }
}
