namespace GameLogic.Scenes.WorldMap.Data;

/// <summary>The points of the campaign.</summary>
public sealed class WorldMapStaticData
{
    public WorldMapPointStaticData[] Points { get; internal set; } = [];
    public WorldMapPointDescription[] Descriptions { get; init; } = [];

    /// <summary>An empty record, with id 0, for a point that is not on the map.</summary>
    public WorldMapPointStaticData GetPoint(int pointID) => Points.FirstOrDefault(point => point.PointID == pointID, new());

    /// <summary>Points of one battlefield and mode share a list of names, and pick from it by id.</summary>
    public string GetPointName(int pointID) => DescriptionOf(pointID)?.Names is { Length: > 0 } names ? names[pointID % names.Length] : "";

    public string GetPointDescription(int pointID) => DescriptionOf(pointID)?.Description ?? "";

    private WorldMapPointDescription? DescriptionOf(int pointID)
    {
        var point = GetPoint(pointID);
        return Descriptions.FirstOrDefault(entry => entry.SceneName == point.SceneName && entry.BattleType == point.BattleType);
    }
}
