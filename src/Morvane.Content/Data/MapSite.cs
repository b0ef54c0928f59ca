namespace Morvane.Content.Data;

/// <summary>A point of the campaign as it is authored: where it lies, and what is fought there.</summary>
internal sealed class MapSite
{
    public int PointID { get; init; }

    /// <summary>On the map's ground.</summary>
    public Vector2 Position { get; init; }

    public int[] Neighbors { get; init; } = [];
    public ComplexityType Complexity { get; init; }
    public SceneName SceneName { get; init; }
    public BattleType BattleType { get; init; }
    public Faction FirstEnemyFaction { get; init; }
    public Faction SecondEnemyFaction { get; init; }
    public WorldMapPointBattlesStaticData Battle { get; init; } = new();

    public WorldMapPointSettings ToSettings() => new()
    {
        PointID = PointID,
        Neighbors = Neighbors,
        Complexity = Complexity,
        BattleData = Battle,
        SceneName = SceneName,
        BattleType = BattleType,
        FirstEnemyFaction = FirstEnemyFaction,
        SecondEnemyFaction = SecondEnemyFaction,
    };
}
