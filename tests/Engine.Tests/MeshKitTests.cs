/*
 * Checks the shapes that Sketch draws and the pictures that Still renders from them. Each entry of
 * Solids pairs a drawing with the volume it should have, and the solid test runs once per name.
 * The other tests cover the seam between two grids, and depth, tint and transparency in a rendered
 * picture.
 */
namespace Morvane.Tests;

public sealed class MeshKitTests
{
    private static readonly Paint White = Color.White;

    // The volumes are exact for the shapes with flat faces, and those of the round originals for the rest.
    private static readonly Dictionary<string, (Action<Sketch> Draw, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(White, 1, 2, 3), 6),
        ["bevelled box"] = (m => m.Box(White, 1, 2, 3, bevel: 0.05), 6),
        ["wedge"] = (m => m.Wedge(White, 1, 2, 3), 3),
        ["cone"] = (m => m.Cone(White, 1, 3, sides: 48), Math.PI),
        ["hull"] = (m => m.Hull(White, 4, (0, 0, 1, 2), (3, 1, 1, 2)), 24),
        ["tube"] = (m => m.Tube(White, 48, (0, 0, 0, 1), (2, 0, 0, 1), (4, 0.4, 0, 1)), 4 * Math.PI),
        ["torus"] = (m => m.Torus(White, 2, 0.5, sides: 48), 2 * Math.PI),
        ["arc"] = (m => m.Arc(White, 24, 180, (1, 0), (2, 0), (2, 1), (1, 1), (1, 0)), 1.5 * Math.PI),
        ["concave slab"] = (m => m.Slab(White, 2, (0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3)), 14),
        ["blade"] = (m => m.Blade(White, 3, (0, 0), (0, 2), (2, 2), (2, 0)), 4),
        ["rough sphere"] = (m => m.Rough(0.01).Sphere(White, 1, detail: 3), 4 * Math.PI / 3),
        ["added mesh"] = (m => m.Add(Sketch.Mesh(box => box.Box(White, 1, 2, 3))), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a face turned inward changes the signed volume, and all the more so far from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwardInEveryCopy(string name)
    {
        // As an example, the concave slab is 3 by 3 less a notch of 1 by 2, an area of 7, and at a
        // thickness of 2 its volume is 14.
        var (draw, volume) = Solids[name];
        // Mirror makes the solid appear twice, which is why the sum is halved below. A reflection
        // flips the winding of a triangle, so the mirrored copy shows whether that is put right.
        var mesh = Sketch.Mesh(m => draw(m.At(3, 20, -7).Mirror().At(9, 0, 0).Turn(20, 40, 60).Sideways));

        var sum = 0.0;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            var front = Vector3.Cross(b - a.Position, c - a.Position);
            // The winding must agree with the stored normal. The small margin lets through
            // rounding and triangles without area.
            Assert.True(Vector3.Dot(front, a.Normal) > -1e-5f);
            // Each triangle forms a tetrahedron with the origin, and its signed volume is a sixth
            // of this product. Over a closed surface the parts outside the solid cancel out.
            sum += Vector3.Dot(a.Position, front) / 6;
        }

        // Three percent leaves room for flat sides standing in for curves: a circle of 48 sides
        // has about 0.3 percent less area.
        Assert.InRange(sum / 2, volume * 0.97, volume * 1.03);
    }

    [Fact]
    public void NeighbouringGridsShareTheirEdge()
    {
        static Vector3[] Points(float fromX) =>
        [
            .. Sketch.Mesh(m => m.Grid(new(fromX, 0), new(fromX + 8, 8), 2, new Noise(4).At, (_, _) => White, scatter: 0.3f))
                .Vertices.Select(vertex => vertex.Position),
        ];

        // Rounding to hundredths hides tiny differences in float arithmetic between the two grids.
        static Vector3 Snapped(Vector3 point) => Vector3.Round(point * 100);

        // The edge at X = 0 has points at 0, 2, 4, 6 and 8, hence five. Intersect counts repeated
        // vertices once, and the scatter must move a shared point alike in both grids.
        Assert.Equal(5, Points(-8).Select(Snapped).Intersect(Points(0).Select(Snapped)).Count());
    }

    [Fact]
    public void AStillShowsTheNearestFaceInItsTintAndLeavesTheRestClear()
    {
        var subject = new SceneObject("Subject");
        var lamp = Sketch.Mesh(m => m.Box(Paint.ViewTint.Glowing(), 2, 2, 2));
        subject.Child("Behind", new(2.5f, 2.5f, 3)).Add(new MeshView { Mesh = lamp, Tint = new(0, 1, 0) });
        subject.Child("In front", new(2.5f, 2.5f, 0)).Add(new MeshView { Mesh = lamp, Tint = new(1, 0, 0) });
        subject.Child("Hidden", new(-2.5f, 2.5f, 0)).Inactive().Add(new MeshView { Mesh = lamp });

        // Ten units over 40 pixels make 4 pixels a unit, with the origin in the middle. The point
        // (2.5, 2.5) thus lands at column 30, row 10, since rows count downward.
        var pixels = new Still { Yaw = 0, Pitch = 0, Focus = Vector3.Zero, Span = 10 }.Render(40, 40, subject);

        Assert.Equal([255, 0, 0, 255], PixelAt(30, 10));
        Assert.Equal(0, PixelAt(10, 10)[3]);
        Assert.Equal(0, PixelAt(30, 30)[3]);

        // Each pixel takes four bytes, and the last is its opacity.
        byte[] PixelAt(int x, int row) => pixels.AsSpan((row * 40 + x) * 4, 4).ToArray();
    }
}
