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

    // A name over a plate over a row of two squares, in a frame of 200 by 70 below its place. The letters of "Ford" stand from 2 to 18
    // below the place, some 36 wide; the plate from 22 to 50 below, 80 wide; the squares from 56 to 66, 24 wide.
    [Theory]
    [InlineData(640, 400, null, "Name Plate Square Square")]
    [InlineData(640, 400, new float[] { 680, 370, 200, 40 }, "Name Plate Square Square")] // a card in the frame beside the name
    [InlineData(640, 400, new float[] { 600, 300, 200, 40 }, "Name Plate")] // a card over the squares
    [InlineData(640, 400, new float[] { 665, 350, 200, 20 }, "Name Square Square")] // over the plate's end
    [InlineData(640, 400, new float[] { 650, 380, 200, 40 }, "")] // over the end of the name: the rest goes with it
    [InlineData(640, 649, null, "Name Plate Square Square")] // the frame, not the letters, under the top bar
    [InlineData(640, 652, null, "")] // the name under the top bar
    [InlineData(640, 70, null, "Name Plate")] // the squares below the screen's edge
    [InlineData(1262, 400, null, "Name Plate Square Square")] // near the right edge: slides in by the width of the plate
    public void AWorldLabelKeptClearHidesEachPieceOnlyWhereWhatItDrawsWouldBeCutOrRunUnder(float x, float y, float[]? card, string shown)
    {
        Machine.Resize(1280, 720);
        SceneObject.Create("Camera").Add<Camera>();
        var label = SceneObject.Create("Label");
        label.Add(new Frame { SizeDelta = new(200, 70), Pivot = Anchor.Top });
        label.Add(new WorldRoot { MinScale = 1, MaxScale = 1, KeepsClearOf = new(8, 72, 8, 8) });
        label.Child("Name").Add(new Frame().Place(Anchor.Top, new(0, 0), new(200, 20))).SceneObject.Add(new Label { Text = "Ford", FontSize = 16 });
        label.Child("Plate").Add(new Frame().Place(Anchor.Top, new(0, -22), new(80, 28))).SceneObject.Add<Image>();
        var squares = label.Child("Squares").Add(new Frame().Place(Anchor.Top, new(0, -56), new(24, 10))).SceneObject;
        squares.Add(new RowLayout { Spacing = 4 });
        for (var i = 0; i < 2; i++)
            squares.Child("Square").Add(new Frame { SizeDelta = new(10, 10) }).SceneObject.Add<Image>();
        label.Transform.Position = WorldAt(new(x, y), depth: 60);
        if (card is [var left, var bottom, var width, var height])
        {
            var front = _screen.Box("Card", left, bottom, width, height);
            (front.Get<Frame>().TakesPointer, front.Add<Image>().Color) = (true, Color.White);
        }

        _host.Step(2);

        var drawn = WidgetProbe.Visible().Where(frame => frame.SceneObject.Name is "Name" or "Plate" or "Square").ToArray();
        Assert.Equal(shown, string.Join(' ', drawn.Select(frame => frame.SceneObject.Name)));
        var free = new Rect(8, 8, 1264, 640);
        foreach (var frame in drawn)
        {
            var letters = frame.Find<Label>()?.TextRect ?? frame.ScreenRect;
            Assert.True(letters.Min.X >= free.Min.X - 0.01f && letters.Max.X <= free.Max.X + 0.01f, $"{frame.SceneObject.Name} is at {letters}.");
        }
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
