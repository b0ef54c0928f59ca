namespace GameLogic.Scenes.WorldMap.Data;

/// <summary>What the points of one battlefield and mode are called, and what is said of them.</summary>
public sealed class WorldMapPointDescription
{
    public SceneName SceneName { get; init; }
    public BattleType BattleType { get; init; }
    public string[] Names { get; init; } = [];
    public string Description { get; init; } = "";
}
