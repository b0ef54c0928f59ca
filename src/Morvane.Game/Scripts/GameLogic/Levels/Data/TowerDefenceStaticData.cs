namespace GameLogic.Levels.Data;

/// <summary>The enemy waves of the defence mode, by map point.</summary>
public sealed class TowerDefenceStaticData
{
    public TowerDefenceLevelStaticData[] Levels { get; init; } = [];

    public TowerDefenceLevelStaticData GetLevel(int pointID) => Array.Find(Levels, level => level.PointID == pointID) ?? new();
}
