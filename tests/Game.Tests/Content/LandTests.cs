/*
 * Measures the generated landscape by its meshes. One test keeps the vertices of a faction's
 * terrain and battle dressings within a low band of heights, and the other checks by area that
 * ground and water together cover what a flat sheet covers.
 */
namespace Morvane.Tests;

public sealed class LandTests
{
    [Theory]
    [InlineData(Faction.Ellari)]
    [InlineData(Faction.Drakhins)]
    [InlineData(Faction.Xords)]
    public void NothingOnTheFieldLooksAsIfItCouldNotBeWalkedOver(Faction faction)
    {
        const float Ankle = 0.7f, Grass = 2;
        var land = Lands.Of(faction);
        SceneObject[] scenery = [land.Terrain(), .. Enum.GetValues<BattleType>().Select(land.Dressing)];

        // Heights are taken in the world, so each view's own placement counts. Points at 8 or
        // higher are left out, and Min and Max throw if no point remains.
        var heights = scenery.SelectMany(root => root.FindAll<MeshView>())
            .SelectMany(view => view.Mesh!.Vertices.Select(vertex => view.Transform.ToWorld(vertex.Position)))
            .Where(point => Land.Beyond(point.X, point.Z) < -2 && point.Y < 8)
            .Select(point => point.Y)
            .ToArray();

        Assert.InRange(heights.Min(), -Ankle, 0);
        Assert.InRange(heights.Max(), 0, Grass);
    }

    [Fact]
    public void ShoresAndCoversShareOutTheGroundWithoutGapOrOverlap()
    {
        var (ground, water, plain) = (Sketch.Begin(), Sketch.Begin(), Sketch.Begin());
        var landscape = Lands.Ellari.Landscape;
        landscape.Draw(ground, water, new(-120, -40), new(20, 40), cell: 5);
        var flat = new Landscape { Height = (_, _) => 0, Soil = 0, Cliff = 0, Covers = [], Waters = [], Wash = _ => Color.White };
        flat.Draw(plain, plain, new(-120, -40), new(20, 40), cell: 5);

        // Without this, a landscape that drew no water could still pass the sum.
        Assert.True(AreaOf(water) > 0);
        Assert.Equal(AreaOf(plain), AreaOf(ground) + AreaOf(water), tolerance: 0.5);
    }

    /// <summary>
    /// Half the cross product's Y is a triangle's area seen from above, so slopes add nothing.
    /// Edges (0,0,2) and (2,0,0) give 4 / 2 = 2; the opposite winding would count as negative.
    /// </summary>
    private static double AreaOf(Sketch sketch)
    {
        var mesh = sketch.ToMesh();
        return mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2.0);
    }
}
