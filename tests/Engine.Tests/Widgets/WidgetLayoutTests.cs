namespace Morvane.Tests;

public sealed class WidgetLayoutTests : IDisposable
{
    private readonly TestHost _host;
    private readonly SceneObject _screen;

    public WidgetLayoutTests() => _host = WidgetScene.Start(out _screen);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(2560, 1440, 2)]
    public void TheReferenceScreenFitsAnyShapeAndCornersStayInTheCorner(int width, int height, float scale)
    {
        _screen.Child("Corner").Add(new Frame().Place(Anchor.TopRight, new(-20, -20), new(100, 40)));
        Machine.Resize(width, height);

        AssertAt("Corner", new(width - 120 * scale, height - 60 * scale, 100 * scale, 40 * scale));
    }

    [Fact]
    public void ATransformMovesScalesAndTurnsAFrameAndItsChildrenAboutThePivot()
    {
        var parent = _screen.Box("Parent", 100, 100, 200, 100);
        parent.Box("Child", 10, 0, 20, 10);
        (parent.Transform.LocalPosition, parent.Transform.LocalScale) = (new(5, 0, 0), new(2));
        parent.Transform.LocalRotation = Rotations.Euler(0, 0, 90);

        AssertAt("Child", new(85, 120, 20, 40));
    }

    [Fact]
    public void ARowSharesOutItsSpareRoomAndSkipsWhatIsHiddenOrFloats()
    {
        var row = _screen.Box("Row", 0, 0, 400, 60);
        row.Add(new RowLayout { Spacing = 10, Padding = 5 });
        row.Box("Fixed", 0, 0, 70, 20);
        row.Box("Hidden", 0, 0, 70, 20).SetActive(false);
        row.Box("Floating", 1, 2, 70, 20).Get<Frame>().IgnoresLayout = true;
        row.Box("One share", 0, 0, 0, 0).Get<Frame>().Grow = 1;
        row.Box("Two shares", 0, 0, 0, 0).Get<Frame>().Grow = 2;
        _host.Step(2);

        AssertAt("Fixed", new(5, 20, 70, 20));
        AssertAt("Floating", new(1, 2, 70, 20));
        AssertAt("One share", new(85, 5, 100, 50));
        AssertAt("Two shares", new(195, 5, 200, 50));
    }

    [Fact]
    public void AColumnIsAsHighAsItsWrappedTextInTheFrameInWhichItAppears()
    {
        var column = _screen.Box("Column", 0, 0, 120, 0);
        column.Add(new ColumnLayout { Spacing = 10, FitsHeight = true });
        column.Child("Text").Add(new Label { Text = "marching marching marching", FontSize = 20, LineHeight = 1.5f, FitsHeight = true });
        column.Box("Button", 0, 0, 80, 40);

        AssertAt("Text", new(0, 50, 120, 90));
        AssertAt("Button", new(20, 0, 80, 40));
    }

    [Fact]
    public void AGridFillsRowByRowFromTheTop()
    {
        var grid = _screen.Box("Grid", 0, 0, 0, 0);
        grid.Add(new GridLayout { Columns = 2, CellSize = new(30, 20), Spacing = 4, FitsWidth = true, FitsHeight = true });
        for (var i = 0; i < 3; i++)
            grid.Box($"Cell {i}", 0, 0, 0, 0);

        AssertAt("Cell 1", new(34, 24, 30, 20));
        AssertAt("Cell 2", new(0, 0, 30, 20));
    }

    [Fact]
    public void AWidgetInTheWorldFollowsItsObjectAndIsLaidOutOnlyToBeDrawn()
    {
        SceneObject.Create("Camera").Add<Camera>();
        var bar = SceneObject.Create("Unit").Child("Bar", at: new(5, 2, 60));
        var frame = bar.Add(new Frame { SizeDelta = new(40, 6) });
        bar.Add<WorldRoot>();
        bar.Add<Image>();
        _host.Step();
        Assert.True(frame.ScreenRect.IsEmpty);

        Assert.Equal(4, WidgetPainter.Paint().Vertices.Length);
        Assert.True(Vector2.Distance(TestHost.PixelOf(bar.Transform.Position), frame.ScreenRect.Center) < 0.01f);

        bar.Transform.Position = new(5, 2, -60);
        Assert.Equal(0, WidgetPainter.Paint().Vertices.Length);
    }

    [Theory]
    [InlineData(1270, 400, true)] // near the right edge: slides in whole
    [InlineData(12, 400, true)] // near the left edge
    [InlineData(640, 700, false)] // under the top bar
    [InlineData(640, 40, false)] // would hang below the screen
    [InlineData(-20, 400, false)] // its place is off the screen
    public void AWorldLabelKeptClearOfTheEdgesStaysWholeOrIsHidden(float x, float y, bool isShown)
    {
        Machine.Resize(1280, 720);
        SceneObject.Create("Camera").Add<Camera>();
        var label = SceneObject.Create("Label");
        var frame = label.Add(new Frame { SizeDelta = new(200, 70), Pivot = Anchor.Top });
        label.Add(new WorldRoot { MinScale = 1, MaxScale = 1, KeepsClearOf = new(8, 72, 8, 8) });
        label.Add<Image>();
        label.Transform.Position = WorldAt(new(x, y), depth: 60);
        _host.Step();

        Assert.Equal(isShown ? 4 : 0, WidgetPainter.Paint().Vertices.Length);
        if (!isShown)
            return;

        var rect = frame.ScreenRect;
        Assert.True(rect.Min.X >= 8 - 0.01f && rect.Max.X <= 1272 + 0.01f, $"The label is at {rect}.");
        Assert.Equal(y, rect.Max.Y, 0.01f);
        Assert.Equal(200, rect.Size.X, 0.01f);
    }

    // The label's frame stands from 540 to 740 across, below a place at 640, 400.
    [Theory]
    [InlineData(700, 300, 100, true, false)] // a card over its end
    [InlineData(700, 300, 100, false, true)] // a shade, that takes no pointer
    [InlineData(760, 300, 100, true, true)] // a card beside it
    [InlineData(0, 0, 1280, true, true)] // a backdrop that fills the screen, as behind a window
    public void AWorldLabelKeptClearOfTheEdgesRunsUnderNoButtonOrPanel(float x, float y, float side, bool takesPointer, bool isShown)
    {
        Machine.Resize(1280, 720);
        SceneObject.Create("Camera").Add<Camera>();
        var label = SceneObject.Create("Label");
        label.Add(new Frame { SizeDelta = new(200, 70), Pivot = Anchor.Top });
        label.Add(new WorldRoot { MinScale = 1, MaxScale = 1, KeepsClearOf = new(8, 72, 8, 8) });
        label.Add<Image>();
        label.Transform.Position = WorldAt(new(640, 400), depth: 60);
        var card = _screen.Box("Card", x, y, side, side);
        card.Get<Frame>().TakesPointer = takesPointer;
        card.Add<Image>();
        _host.Step();

        Assert.Equal(isShown ? 8 : 4, WidgetPainter.Paint().Vertices.Length);
    }

    // The camera looks along z from the origin, so at one depth the pixel moves evenly with x and y.
    private static Vector3 WorldAt(Vector2 pixel, float depth)
    {
        var origin = TestHost.PixelOf(new(0, 0, depth));
        var perMetre = TestHost.PixelOf(new(1, 1, depth)) - origin;
        var offset = (pixel - origin) / perMetre;
        return new(offset.X, offset.Y, depth);
    }

    private void AssertAt(string name, Rect expected)
    {
        var actual = _host.FindWidget(name).ScreenRect;
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.01f, $"{name} is at {actual}.");
    }
}
