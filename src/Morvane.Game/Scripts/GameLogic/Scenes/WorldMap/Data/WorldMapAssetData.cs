namespace GameLogic.Scenes.WorldMap.Data;

/// <summary>The templates of what is put on the map during play.</summary>
public sealed class WorldMapAssetData
{
    public Template<WorldMapPointLine> LinePrefab { get; init; } = null!;
    public Template<WorldMapRuneBubble> RuneBubblePrefab { get; init; } = null!;
    public Template<WorldMapScrollBubble> ScrollBubblePrefab { get; init; } = null!;
}
