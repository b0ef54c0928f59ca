/*
 * Collects the authored point settings below this object and rebuilds two lists from them: the
 * static points and the map points of the initial progress. Both come from one search, so they
 * hold the same points in the same order.
 */
namespace GameLogic.Scenes.WorldMap.Authoring;

/// <summary>Turns the point settings below it into static records and a new player's map.</summary>
public sealed class WorldMapPointSettingsManager : Component
{
    private const int HomePointID = 1;

    public required WorldMapStaticData WorldMapStaticData { get; init; }

    public required ProgressStaticData ProgressStaticData { get; init; }

    /// <summary>
    /// The battlefield decides who holds a point at first; a scene without its own case goes to
    /// Xords.
    /// </summary>
    public static Faction GetOwner(WorldMapPointSettings settings) => settings.SceneName switch
    {
        SceneName.EllariBattlefield => Faction.EnemyEllari,
        SceneName.DrakhinsBattlefield => Faction.Drakhins,
        _ => Faction.Xords,
    };

    public void UpdateStaticData()
    {
        var points = SceneObject.FindAll<WorldMapPointSettings>().ToList();
        WorldMapStaticData.Points = [.. points.Select(ToStaticData)];
        ProgressStaticData.InitProgress.MapPoints = [.. points.Select(ToInitialProgress)];
        foreach (var point in points)
        {
            // Cleared before the redraw, because UpdateView passes the flag on to choose the
            // label's background.
            point.IsDirty = false;
            point.UpdateView();
        }
    }

    /// <summary>
    /// Point 1 begins as Ellari whatever its battlefield; the others take their owner from
    /// GetOwner.
    /// </summary>
    private static MapPointProgressData ToInitialProgress(WorldMapPointSettings point) =>
        new(point.PointID, point.PointID == HomePointID ? Faction.Ellari : GetOwner(point), CompletedStep: 0);

    private static WorldMapPointStaticData ToStaticData(WorldMapPointSettings point) => new()
    {
        PointID = point.PointID,
        Neighbors = point.Neighbors,
        Complexity = point.Complexity,
        SceneName = point.SceneName,
        BattleType = point.BattleType,
        FirstEnemyFaction = point.FirstEnemyFaction,
        SecondEnemyFaction = point.SecondEnemyFaction,
        Battle = point.BattleData,
    };
}
