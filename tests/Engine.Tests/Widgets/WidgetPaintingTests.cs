/*
 * Paints small scenes with WidgetPainter.Paint and checks the vertices, texture coordinates,
 * colours and atlas pages in the list it returns. The constructor starts a host with one empty
 * screen root, a test hangs its boxes on that root, and Dispose ends the host. Four vertices in a
 * row make a quad, with index 0 at its lower left and index 2 at its upper right.
 */
namespace Morvane.Tests;

public sealed class WidgetPaintingTests : IDisposable
{
    private readonly TestHost _host;
    private readonly SceneObject _screen;

    public WidgetPaintingTests() => _host = WidgetScene.Start(out _screen);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(FillMode.Rightward, 0.3f, 3000, 15, 50)]
    [InlineData(FillMode.Leftward, 0.3f, 3000, 85, 50)]
    [InlineData(FillMode.Upward, 0.5f, 5000, 50, 25)]
    [InlineData(FillMode.Clockwise, 0.25f, 2500, 75, 75)]
    [InlineData(FillMode.Anticlockwise, 0.625f, 6250, 50, 50)]
    public void AFilledImageCoversItsShareFromTheRightSide(FillMode mode, float fill, float area, float middleX, float middleY)
    {
        _screen.Box("Image", 0, 0, 100, 100).Add(new Image { FillMode = mode, Fill = fill });
        var corners = WidgetPainter.Paint().Vertices.ToArray().Select(vertex => vertex.Position).ToArray();

        // Half the cross product of its diagonals is a quad's area. For a 30 by 100 quad they are
        // (30, 100) and (-30, 100), so 6000 / 2 = 3000.
        Assert.Equal(area, corners.Chunk(4).Sum(quad => MathF.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2), 1f);
        // This is the middle of the bounding box, not of the filled shape. At 0.625 the box is the
        // whole image, so there only the area tells.
        Assert.True(Vector2.Distance(new(middleX, middleY), (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2) < 0.1f);
    }

    [Fact]
    public void ASpriteIsDrawnOnceForEachSizeAndKeepsItsCornersWhenStretched()
    {
        var drawings = 0;
        _screen.Box("Panel", 0, 0, 300, 200).Add(new Image { Sprite = new(30, 30, _ => drawings++) { Border = 10 } });
        _host.Step();
        // Stepping the game draws no sprite; the callback waits for the first paint.
        Assert.Equal(0, drawings);

        WidgetPainter.Paint();
        WidgetPainter.Paint();
        Assert.Equal(1, drawings);

        Machine.Resize(2560, 1440);
        var corner = WidgetPainter.Paint().Vertices[..4];
        Assert.Equal(2, drawings);
        // The border of 10 covers 20 pixels at the doubled window size, and 20 texels below, so
        // the corner is not stretched.
        Assert.Equal(new(20, 20), corner[2].Position - corner[0].Position);
        Assert.Equal(20, (corner[2].Uv.X - corner[0].Uv.X) * AtlasPage.Size, 0.01f);
    }

    [Fact]
    public void PixelsAreShownTheRightWayUpWithPremultipliedAlpha()
    {
        _screen.Box("Image", 0, 0, 1, 2).Add(new Image { Sprite = Sprite.FromPixels(1, 2, () => [255, 0, 0, 255, 0, 0, 255, 128]) });
        var list = WidgetPainter.Paint();
        var (page, bottom, top) = (list.Batches[0].Page!, list.Vertices[0].Uv, list.Vertices[2].Uv);

        Assert.Equal([255, 0, 0, 255], TexelAt(0.75f));
        // Blue of 255 at alpha 128 is stored as 255 * 128 / 255 = 128.
        Assert.Equal([0, 0, 128, 128], TexelAt(0.25f));

        byte[] TexelAt(float height)
        {
            // Heights of 0.25 and 0.75 fall in the middle of the two rows, away from their edges.
            var texel = Vector2.Lerp(bottom, top, height) * AtlasPage.Size;
            return page.Pixels.AsSpan(((int)texel.Y * AtlasPage.Size + (int)texel.X) * 4, 4).ToArray();
        }
    }

    [Fact]
    public void ResizingTheWindowOnAndOnDoesNotGrowTheAtlasOnAndOn()
    {
        _screen.Box("Large", 0, 0, 1000, 600).Add(new Image { Sprite = new(1000, 600, _ => { }) });
        var pages = new HashSet<AtlasPage?>();
        for (var height = 720; height < 1400; height += 16)
        {
            Machine.Resize(2560, height);
            pages.Add(WidgetPainter.Paint().Batches[0].Page);
        }

        // The loop paints at 43 window heights, which may use five pages at most.
        Assert.InRange(pages.Count, 1, 5);
    }

    [Fact]
    public void GroupAlphasMultiply()
    {
        var outer = _screen.Box("Outer", 0, 0, 100, 100).Add(new AlphaGroup { Alpha = 0.5f }).SceneObject;
        outer.Box("Inner", 0, 0, 50, 50).Add(new AlphaGroup { Alpha = 0.5f }).SceneObject.Add<Image>();

        // 0.5 * 0.5 * 255 is about 64, or 0x40, in the colour channels too because they are
        // premultiplied.
        Assert.Equal(0x40404040u, WidgetPainter.Paint().Vertices[0].Color);
    }
}
