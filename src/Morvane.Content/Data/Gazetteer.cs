namespace Morvane.Content.Data;

/// <summary>
/// The one description of the campaign's points. The map scene, the static records and a new player's map all come from it.
/// </summary>
internal sealed class Gazetteer
{
    public static Gazetteer OfDodirev => field ??= DataFile.Load<Gazetteer>("WorldMap");

    public MapSite[] Sites { get; init; } = [];

    public WorldMapPointDescription[] Descriptions { get; init; } = [];

    /// <summary>Also gives <paramref name="progress"/> its initial owners.</summary>
    public WorldMapStaticData Survey(ProgressStaticData progress)
    {
        var points = new SceneObject("Points");
        foreach (var site in Sites)
            points.Child($"Point {site.PointID}").Add(site.ToSettings());

        var map = new WorldMapStaticData { Descriptions = Descriptions };
        points.Add(new WorldMapPointSettingsManager { WorldMapStaticData = map, ProgressStaticData = progress }).UpdateStaticData();
        return map;
    }
}
