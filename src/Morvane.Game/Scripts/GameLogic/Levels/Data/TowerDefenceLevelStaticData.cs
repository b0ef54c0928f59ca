namespace GameLogic.Levels.Data;

/// <summary>The storm that one map point must withstand.</summary>
public sealed class TowerDefenceLevelStaticData
{
    public int PointID { get; init; }

    public StormFormationScheme StormScheme { get; init; } = new();
}
