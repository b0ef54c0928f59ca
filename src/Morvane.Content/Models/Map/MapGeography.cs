/*
 * Computes the height of the land at a place, along with its region shares and its distances to
 * sites, roads and lava. At is the centre of it: it starts from lowland and highland, then blends
 * in marsh pools, coast, roads, rivers, lava and sites in that order, so a later step overrides an
 * earlier one. Everything derives from fixed noise seeds, hand-placed trails and the gazetteer's
 * sites, so the same place gives the same answer on each call. Nothing is cached here, and each
 * query scans the sites, links and trails.
 */
namespace Morvane.Content.Models;

/// <summary>
/// The shape of Dodirev. The island is grown around the campaign's roads, so every point stands on level ground
/// and every road runs straight and open. The sea lies just below height 0.
/// </summary>
internal static class MapGeography
{
    /// <summary>
    /// Ground is exactly level up to this distance from a site and blends into its surroundings
    /// over the next 5 units.
    /// </summary>
    public const float SiteRadius = 8;

    private const float CoastDistance = 27;

    public static readonly Vector2 Volcano = new(13, 93);

    private static readonly Noise Wobble = new(11);
    private static readonly Noise Hills = new(23);
    private static readonly Noise Crags = new(37);

    private static readonly MapTrail[] Ranges =
    [
        new((-92, 76), (-58, 63), (-27, 48), (-11, 27), (18, 24)),
        new((12, 6), (38, -17), (82, -15)),
        new((133, -24), (146, -6)),
        new((-20, 104), (48, 104), (92, 108), (128, 80), (152, 54)),
    ];

    private static readonly MapTrail[] Rivers =
    [
        new((-25, 30), (-25, 10), (-22, -10), (-33, -38), (-34, -66), (-42, -120)),
        new((-70, 56), (-67, 32), (-61, 10), (-76, -16), (-85, -40), (-77, -68), (-86, -120)),
        new((42, -27), (38, -46), (37, -64), (33, -90), (38, -125)),
        new((78, -26), (73, -48), (67, -70), (76, -125)),
    ];

    private static readonly MapTrail[] Lavas =
    [
        new((18, 90), (34, 88), (52, 83), (58, 64), (52, 44), (42, 33)),
        new((8, 88), (-3, 76), (-7, 60), (-6, 46)),
        new((98, 98), (106, 76), (120, 60), (142, 46)),
        new((66, -6), (70, 12), (66, 27)),
    ];

    // Land that no road calls for: the backs of the ranges, the plains between the routes, and islets.
    private static readonly (Vector2 Centre, float Radius)[] Filler =
    [
        (Volcano, 44), (new(-60, 60), 34), (new(0, 14), 44), (new(50, 20), 44), (new(62, -20), 36), (new(72, 98), 30), (new(116, 82), 28),
        (new(142, 48), 20), (new(136, -16), 20), (new(-58, -58), 24), (new(-84, -30), 26), (new(-92, 72), 20), (new(-20, 96), 24),
        (new(-160, 44), 9), (new(-124, 88), 11), (new(-140, 100), 6), (new(-56, -104), 8), (new(164, -58), 9), (new(-4, -108), 7),
    ];

    private static readonly MapSite[] Sites = Gazetteer.OfDodirev.Sites;
    /// <summary>
    /// Static fields initialise in the order they are written, and this one calls methods that read
    /// Hills, Wobble and Sites, so it must stay below them. The extra 0.8 lifts a site a little
    /// above its own lowland.
    /// </summary>
    private static readonly float[] SiteHeights = [.. Sites.Select(site => LowlandAt(site.Position, RegionsAt(site.Position)) + 0.8f)];

    /// <summary>Each pair of neighbours once, by their places in the list of sites.</summary>
    private static readonly (int From, int To)[] Links =
        [.. Sites.SelectMany(site => site.Neighbors.Where(other => other > site.PointID).Select(other => (site.PointID - 1, other - 1)))];

    /// <summary>The corners of all that is not open sea.</summary>
    public static (Vector2 Min, Vector2 Max) Extent => (new(-200, -150), new(200, 150));

    public static IEnumerable<(Vector3 From, Vector3 To)> Roads => Links.Select(link => (PlaceOf(link.From + 1), PlaceOf(link.To + 1)));

    /// <summary>
    /// Point IDs count from 1 and must match the order of Sites, since the ID less 1 is used as the
    /// index.
    /// </summary>
    public static Vector3 PlaceOf(int pointID) => Sites[pointID - 1].Position.ToVector3() with { Y = SiteHeights[pointID - 1] };

    public static Vector3 OnGround(float x, float z) => new(x, HeightAt(x, z), z);

    public static float HeightAt(float x, float z) => At(new(x, z)).Height;

    public static MapSpot At(Vector2 place)
    {
        // Ranges, rivers and lava are measured from this shifted place, which makes their straight
        // segments look winding. Roads and sites use the true place and stay straight.
        var wobbled = place + new Vector2(Wobble.At(place.X / 13, place.Y / 13), Wobble.At(place.X / 13 + 40, place.Y / 13)) * 3.5f;
        var regions = RegionsAt(place);
        var (toRoad, roadHeight) = NearestRoad(place);
        var (toSite, siteHeight) = NearestSite(place);
        var toLava = MapTrail.DistanceToNearest(Lavas, wobbled);

        // Highland is absent within 3 units of a road or 6 of a site and reaches full height at 21
        // and 24, so mountains leave the routes open.
        var height = LowlandAt(place, regions) + HighlandAt(place, wobbled) * Scalar.SmoothStep(3, 21, MathF.Min(toRoad, toSite - 3));
        height -= regions.Y * 4.2f * Scalar.SmoothStep(0.05f, 0.5f, Hills.Fractal(place.X / 13 + 9, place.Y / 11, 2));
        // Sinks to -6 where the inland distance is -9 or less, and leaves the land untouched from
        // 8 inland.
        height = Scalar.Lerp(-6, height, Scalar.SmoothStep(-9, 8, InlandDistance(place, toRoad)));
        height = Scalar.Lerp(roadHeight, height, Scalar.SmoothStep(2.5f, 8, toRoad));
        // Comes after the road blend so that rivers cut through roads; MapLandmarks finds these
        // dips and bridges them. Taking the lower of -1.6 and the height keeps a bed that is
        // already deeper from being raised.
        height = Scalar.Lerp(MathF.Min(-1.6f, height), height, Scalar.SmoothStep(1.2f, 6.5f, MapTrail.DistanceToNearest(Rivers, wobbled)));
        height -= 1.5f * Scalar.SmoothStep(5, 1.5f, toLava);
        // Last, so that neither river, lava nor coast can disturb the level ground of a site.
        height = Scalar.Lerp(siteHeight, height, Scalar.SmoothStep(SiteRadius, SiteRadius + 5, toSite));
        return new(height, regions.X, regions.Y, regions.Z, toSite, toRoad, toLava);
    }

    // Meadow, marsh and ash: each site claims the land around it for its battlefield.
    private static Vector3 RegionsAt(Vector2 place)
    {
        place += new Vector2(Wobble.Fractal(place.X / 22, place.Y / 22 + 70), Wobble.Fractal(place.X / 22 + 90, place.Y / 22)) * 9;
        var claims = Vector3.Zero;
        foreach (var site in Sites)
        {
            // A claim fades by a factor of e over 5 units. A meadow site 10 away and a marsh site
            // 15 away claim 0.135 and 0.050, which become shares of about 0.73 and 0.27. The
            // shares add up to 1, but some site must lie within about 500 units, or the claims
            // round to 0 and the division gives NaN.
            var claim = MathF.Exp(-Vector2.Distance(place, site.Position) / 5);
            claims[site.SceneName switch { SceneName.EllariBattlefield => 0, SceneName.XordsBattlefield => 1, _ => 2 }] += claim;
        }

        return claims / (claims.X + claims.Y + claims.Z);
    }

    /// <summary>
    /// Both the base height and the strength of the hills are averages weighted by region share:
    /// half meadow and half marsh gives a base of 2.65.
    /// </summary>
    private static float LowlandAt(Vector2 place, Vector3 regions) =>
        Vector3.Dot(regions, new(3.6f, 1.7f, 4.8f)) + Hills.Fractal(place.X / 24, place.Y / 24) * Vector3.Dot(regions, new(3.4f, 0.9f, 3));

    private static float HighlandAt(Vector2 place, Vector2 wobbled)
    {
        var crag = Crags.Fractal(place.X / 9, place.Y / 9, 2);
        // The range rises from nothing at 19 units from its trail to full strength at 3; halfway,
        // at 11, the factor is 0.5 to the power 1.2, about 0.44.
        var range =
            MathF.Pow(Scalar.InverseLerp(19, 3, MapTrail.DistanceToNearest(Ranges, wobbled)), 1.2f) * (4 + 17 * PeakAt(place) + 2 * crag);
        var fromCrater = Vector2.Distance(place, Volcano);
        var cone = MathF.Pow(Scalar.InverseLerp(36, 7, fromCrater), 1.25f) * (31 + 3 * crag) - Scalar.SmoothStep(7, 3, fromCrater) * 5;
        // Near the crater the cone stands alone, as a range passing by would otherwise fill the
        // hollow.
        return fromCrater < 14 ? cone : MathF.Max(range, cone);
    }

    // 1 on a summit, falling straight to 0 around it. Each cell of a lattice has one summit, somewhere within it.
    private static float PeakAt(Vector2 place)
    {
        const float Spacing = 14;
        var (column, row, peak) = ((int)MathF.Round(place.X / Spacing), (int)MathF.Round(place.Y / Spacing), 0f);
        for (var x = column - 1; x <= column + 1; x++)
        {
            for (var z = row - 1; z <= row + 1; z++)
            {
                var summit = new Vector2(x + 0.3f * Crags.Cell(x, z, 1), z + 0.3f * Crags.Cell(x, z, 2));
                // Measured in cells, not units: with no variation the slope reaches 0 at 0.8
                // cells, or 11.2 units, which is why looking one cell to each side is enough.
                // Starting from 0 keeps the result from going negative.
                peak = MathF.Max(peak, 1 + 0.2f * Crags.Cell(x, z, 3) - 1.25f * Vector2.Distance(place / Spacing, summit));
            }
        }

        return peak;
    }

    // Negative out at sea.
    private static float InlandDistance(Vector2 place, float toRoad)
    {
        // The land is the union of a band along the roads and the filler circles, so the largest
        // inland distance wins. The noise comes after that choice and frays the whole coast alike.
        var inland = CoastDistance - toRoad;
        foreach (var (centre, radius) in Filler)
            inland = MathF.Max(inland, radius - Vector2.Distance(place, centre));
        return inland + Wobble.Fractal(place.X / 19 + 5, place.Y / 19 + 5) * 11;
    }

    private static (float Distance, float Height) NearestRoad(Vector2 place)
    {
        var nearest = (Distance: float.MaxValue, Height: 0f);
        foreach (var (from, to) in Links)
        {
            // One fraction gives both the nearest point and its height, so a road slopes evenly: a
            // quarter of the way from height 4 to height 6 it is at 4.5.
            var along = MapTrail.Along(Sites[from].Position, Sites[to].Position, place);
            var distance = Vector2.Distance(place, Vector2.Lerp(Sites[from].Position, Sites[to].Position, along));
            if (distance < nearest.Distance)
                nearest = (distance, Scalar.Lerp(SiteHeights[from], SiteHeights[to], along));
        }

        return nearest;
    }

    private static (float Distance, float Height) NearestSite(Vector2 place)
    {
        var nearest = (Distance: float.MaxValue, Height: 0f);
        for (var i = 0; i < Sites.Length; i++)
        {
            if (Vector2.Distance(place, Sites[i].Position) is var distance && distance < nearest.Distance)
                nearest = (distance, SiteHeights[i]);
        }

        return nearest;
    }
}
