namespace GameLogic.Scenes.WorldMap.Data;

/// <summary>A place on the map: a series of battles in one mode on one battlefield.</summary>
public readonly record struct WorldMapPointStaticData()
{
    public int PointID { get; init; }
    public int[] Neighbors { get; init; } = [];

    /// <summary>A fixed label, or <see cref="ComplexityType.Default"/> to have it computed.</summary>
    public ComplexityType Complexity { get; init; }

    public SceneName SceneName { get; init; }
    public BattleType BattleType { get; init; }
    public Faction FirstEnemyFaction { get; init; }
    public Faction SecondEnemyFaction { get; init; }
    public WorldMapPointBattlesStaticData Battle { get; init; } = new();
}
