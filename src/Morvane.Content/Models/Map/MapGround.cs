/*
 * Turns the heights and regions of MapGeography into painted ground and water for a rectangle of
 * the map. Draw describes a Landscape through callbacks that ask for height, cover and colour, and
 * these go through one cache of spots, because the same corner is asked about many times. OpenSea
 * is separate: a single shared mesh that surrounds the charted extent.
 */
namespace Morvane.Content.Models;

/// <summary>Draws one piece of the map's land and sea. It remembers the places it has looked at, so use one for each piece.</summary>
internal sealed class MapGround
{
    private const float Cell = 2.5f;
    private const float Horizon = 1400;
    /// <summary>
    /// Patch noise shifts this line and the tree line up and down, so neither follows a level
    /// contour.
    /// </summary>
    private const float SnowLine = 16.5f;
    private const float TreeLine = 7.4f;

    private static readonly Noise Patches = new(5);
    public static readonly Paint DeepSea = 0x21679C;
    private static readonly Color MarshWater = Color.Hex(0x7A68CC);

    /// <summary>
    /// Keyed by exact x and z, so a lookup is reused only when the coordinates are identical. The
    /// dictionary is not synchronised, so one instance must not draw on several threads at once.
    /// </summary>
    private readonly Dictionary<Vector2, MapSpot> _spots = [];

    /// <summary>The sea around the charted extent, out to the fog.</summary>
    public static Mesh OpenSea => field ??= Sketch.Mesh(m =>
    {
        // Starts one cell inside the extent and, below, 0.1 under the water level, so that it
        // overlaps the charted sea without a gap or a shared plane. Using Max alone relies on the
        // extent being symmetric about 0, as the two patches are repeated by a half turn.
        var (x, z) = (MapGeography.Extent.Max.X - Cell, MapGeography.Extent.Max.Y - Cell);
        var both = m.Up(Landscape.WaterLevel - 0.1).Radial(2);
        both.Patch(DeepSea, (-Horizon, z), (Horizon, z), (Horizon, Horizon), (-Horizon, Horizon));
        both.Patch(DeepSea, (x, -z), (Horizon, -z), (Horizon, z), (x, z));
    });

    public void Draw(Sketch land, Sketch sea, Vector2 min, Vector2 max) => new Landscape
    {
        Height = (x, z) => At(new(x, 0, z)).Height,
        Soil = Paint.Hex(0x52484B, 0.06),
        Cliff = 0x52484B,
        SteepestSoil = 0,
        Covers =
        [
            GroundCover.Above(at => -ToFire(at), -1.5f, Paint.Hex(0xFF7420, 0.14).Glowing()),
            GroundCover.Above(at => -ToFire(at), -2.7f, Paint.Hex(0x8A2A16, 0.1).Glowing(0.4)),
            GroundCover.Above(at => MathF.Min(at.Y - SnowLine + Patch(at) * 4, (0.6f - At(at).Ash) * 20), 0, Paint.Hex(0xD3DAE8, 0.07)),
            .. Region(spot => spot.Meadow - MathF.Max(spot.Marsh, spot.Ash), shoreLine: 0.9f, 0xEBD9A0, 0xD9C28A, 0xA39C90,
                0x93BE4C, 0x6FAA44),
            .. Region(spot => spot.Marsh - spot.Ash, shoreLine: 0.2f, 0x8C90B4, 0xA497B0, 0x757394, 0x66639A, 0x4C7F80),
            .. Region(_ => 1, shoreLine: 0.9f, 0x6E6462, 0x9C8F86, 0x4A4550, 0x766E70, 0x5F585F),
        ],
        Waters = [(0.3f, 0xD6F2EC), (1.5f, 0x63CFCB), (3.2f, 0x45AFC2), (5.2f, 0x2F88B0), (6, DeepSea)],
        Wash = at => Color.White.Shade(0.97f + Patches.At(at.X / 31, at.Z / 31) * 0.06f),
    }.Draw(land, sea.Brushed(Stain), min, max, Cell);

    private static float Patch(Vector3 at) => Patches.Fractal(at.X / 14, at.Z / 14, 2);

    /// <summary>
    /// Lists a region's covers from the particular to the general, ending in turf, which applies
    /// wherever the region itself does.
    /// </summary>
    private GroundCover[] Region(Func<MapSpot, float> claim, float shoreLine, Paint shore, Paint road, Paint rock, Paint patch, Paint turf)
    {
        return
        [
            Where(at => shoreLine - at.Y, shore),
            Where(at => MathF.Max(1.9f - At(at).ToRoad, MapGeography.SiteRadius + 0.8f - At(at).ToSite), road),
            Where(at => at.Y - TreeLine + Patch(at) * 2, rock),
            Where(at => (Patch(at) - 0.08f) * 10, patch),
            Where(_ => 10, turf),
        ];

        // The smaller of the two values must exceed 0, so a place needs both the region and the
        // cover's own condition. A claim of -0.1 becomes -4 and rules the cover out whatever the
        // measure; a claim of 0.1 becomes 4 and lets a measure of 1 decide.
        GroundCover Where(Func<Vector3, float> measure, Paint paint) =>
            GroundCover.Above(at => MathF.Min(claim(At(at)) * 40, measure(at)), 0, paint.Grainy(0.035));
    }

    /// <summary>
    /// Negative within 3.4 units of the volcano's centre, so the crater counts as lava too.
    /// </summary>
    private float ToFire(Vector3 at) => MathF.Min(At(at).ToLava, Vector2.Distance(at.ToVector2(), MapGeography.Volcano) - 3.4f);

    // The marsh's pools are violet, and bleed a little way into the sea.
    private Paint Stain(Vector3 at, Vector3 normal, Paint paint)
    {
        // Snaps to the grid to reuse cached spots: x 3.1 becomes 2.5. The tint is strongest within
        // 18 units of a road and gone by 32, which keeps the violet close to shore.
        var spot = At(Vector3.Round(at / Cell) * Cell);
        return Color.Lerp(paint.Color, MarshWater, spot.Marsh * Scalar.SmoothStep(32, 18, spot.ToRoad) * 0.7f);
    }

    private MapSpot At(Vector3 at)
    {
        var place = at.ToVector2();
        return _spots.TryGetValue(place, out var spot) ? spot : _spots[place] = MapGeography.At(place);
    }
}
