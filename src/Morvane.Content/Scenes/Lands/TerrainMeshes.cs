/*
 * Bakes a land into meshes when constructed, and hangs them in a scene when Show is called. The
 * constructor queues one maker per tile, 24 from Fine and 8 from Coarse, and runs them in
 * parallel, so the land's height and scatter functions must bear being called from several threads
 * at once. Each maker draws into sketches of its own and shares only the land with the others.
 * Show just reads the finished tiles, so it can serve more than one parent.
 */
namespace Morvane.Content.Scenes;

/// <summary>A land's ground, water and scatter, made once, in tiles that can be culled: fine round the field and coarse beyond.</summary>
internal sealed class TerrainMeshes
{
    private const int FineColumns = 6, FineRows = 4;
    private const float FineCell = 5, CoarseCell = 20;
    private const float ScatterStep = 2.6f, ScatterReach = 10, BareMiddle = 17, ScatterSeenTo = 185;

    // The coarse ground runs on this far below the fine, so that no gap shows between them.
    private const float Tuck = 12;

    private static readonly Vector2 FineTile = new(40, 80), FineCorner = new(-120, -160);
    private static readonly float[] CoarseXs = [-540, -100, 100, 540], CoarseZs = [-540, -140, 140, 580];

    private readonly Tile[] _tiles;

    public TerrainMeshes(Land land)
    {
        List<Func<Tile>> makers = [];
        for (var i = 0; i < FineColumns * FineRows; i++)
        {
            // The remainder gives the column and the whole quotient the row: tile 7 is column 1,
            // row 1, with its corner at (-80, -80). Declared inside the loop, so that each delayed
            // maker keeps its own corner.
            var min = FineCorner + FineTile * new Vector2(i % FineColumns, i / FineColumns);
            makers.Add(() => Fine(land, min));
        }

        // Tile 4, the middle of the three by three, is left out because the fine tiles cover it.
        foreach (var i in (int[])[0, 1, 2, 3, 5, 6, 7, 8])
            makers.Add(() => Coarse(land.Landscape, new(CoarseXs[i % 3], CoarseZs[i / 3]), new(CoarseXs[i % 3 + 1], CoarseZs[i / 3 + 1])));

        _tiles = [.. makers.AsParallel().AsOrdered().Select(make => make())];
    }

    public void Show(SceneObject parent)
    {
        foreach (var tile in _tiles)
        {
            var ground = parent.Child("Ground");
            ground.Add(new MeshView { Mesh = tile.Land, Material = Material.Ground });
            if (tile.Water.TriangleCount > 0)
                ground.Add(new MeshView { Mesh = tile.Water, Material = Material.Water });
            // Scatter is drawn relative to its tile's center, so the child has to stand there.
            // Coarse tiles have none.
            if (tile.Scatter is { TriangleCount: > 0 } scatter)
                parent.Child("Scatter", tile.Center).Add(new MeshView { Mesh = scatter, Material = Material.Ground, FarDistance = ScatterSeenTo });
        }
    }

    private static Tile Fine(Land land, Vector2 min)
    {
        // The seed comes from the corner, (-120, -160) giving -1000, so a tile's scatter comes out
        // alike whichever thread makes it.
        var (ground, water, scatter) = (Sketch.Begin(), Sketch.Begin(), Sketch.Begin(seed: (int)(min.X * 7 + min.Y)));
        land.Landscape.Draw(ground, water, min, min + FineTile, FineCell);

        var (center, random) = (new Vector3(min.X + FineTile.X / 2, 0, min.Y + FineTile.Y / 2), scatter.Random);
        for (var i = 0; i < FineTile.X * FineTile.Y / (ScatterStep * ScatterStep); i++)
        {
            var at = new Vector3(min.X + random.Value * FineTile.X, 0, min.Y + random.Value * FineTile.Y);
            at.Y = land.Landscape.Height(at.X, at.Z);
            if (IsOpenGround(at) && land.ScatterAt(at, random.Value) is { } prop)
                scatter.At(at - center).Yaw(random.Value * 360).Scale(random.Range(0.7f, 1.3f)).Add(prop);
        }

        return new(ground.ToMesh(), water.ToMesh(), LitLikeGround(scatter.ToMesh()), center);
    }

    // The middle of the field is trodden bare, and in some battles paved.
    private static bool IsOpenGround(Vector3 at) =>
        Land.Beyond(at.X, at.Z) < ScatterReach && at.Y is > Landscape.WaterLevel and < 0.05f && at.Length() > BareMiddle;

    // Or every blade that faces away from the sun would be a dark speck.
    private static Mesh LitLikeGround(Mesh mesh) =>
        new(Array.ConvertAll(mesh.Vertices, vertex => vertex with { Normal = (vertex.Normal + Vector3.UnitY * 3).Normalized() }), mesh.Indices);

    private static Tile Coarse(Landscape landscape, Vector2 min, Vector2 max)
    {
        var (ground, water) = (Sketch.Begin(), Sketch.Begin());
        landscape.Draw(ground, water, min, max, CoarseCell, (x, z) => landscape.Height(x, z) - (IsUnderFine(x, z) ? Tuck : 0));
        return new(ground.ToMesh(), water.ToMesh(), null, default);

        // The limits, 110 and 150, lie half a cell inside the fine edge, so coarse points at x =
        // 100 sink while those at 120 keep their true height.
        static bool IsUnderFine(float x, float z) => MathF.Abs(x) < -FineCorner.X - CoarseCell / 2 && MathF.Abs(z) < -FineCorner.Y - CoarseCell / 2;
    }

    private sealed record Tile(Mesh Land, Mesh Water, Mesh? Scatter, Vector3 Center);
}
