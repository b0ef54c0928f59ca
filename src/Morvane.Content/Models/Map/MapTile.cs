namespace Morvane.Content.Models;

/// <summary>A square of the map. Each is drawn by itself, so that what is out of sight costs nothing.</summary>
internal sealed record MapTile(Mesh Land, Mesh Sea, Mesh Growth)
{
    private const int Side = 50;

    private static readonly Lazy<MapTile[]> Tiles = new(() => [.. Corners().AsParallel().AsOrdered().Select(At)]);

    public static MapTile[] All => Tiles.Value;

    /// <summary>Starts making the tiles in the background, so that the map opens without a stall.</summary>
    public static void Prepare() => Task.Run(() => All);

    private static IEnumerable<Vector2> Corners()
    {
        var (min, max) = MapGeography.Extent;
        for (var x = min.X; x < max.X; x += Side)
        {
            for (var z = min.Y; z < max.Y; z += Side)
                yield return new(x, z);
        }
    }

    private static MapTile At(Vector2 min)
    {
        var (max, seed) = (min + new Vector2(Side), (int)(min.X * 7 + min.Y));
        var (land, sea, growth) = (Sketch.Begin(), Sketch.Begin(), Sketch.Begin(seed));
        new MapGround().Draw(land, sea, min, max);
        MapGrowth.Draw(growth, min, max);
        MapLandmarks.Draw(growth, min, max);
        return new(land.ToMesh(), sea.ToMesh(), growth.ToMesh());
    }
}
