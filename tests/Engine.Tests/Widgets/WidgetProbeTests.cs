namespace Morvane.Tests;

public sealed class WidgetProbeTests : IDisposable
{
    private readonly TestHost _host;
    private readonly SceneObject _screen;

    public WidgetProbeTests() => _host = WidgetScene.Start(out _screen);

    public void Dispose() => _host.Dispose();

    // "Wounds" at 20 takes less than 100 units from its left edge at 100.
    [Theory]
    [InlineData(300, false, false)] // the frames overlap, but the letters keep apart
    [InlineData(140, false, true)] // letters on letters
    [InlineData(140, true, false)] // the one in front stands on a panel that hides the one behind
    public void LabelsOverlapWhereTheirLettersMeetAndNothingHidesTheOneBehind(float frontX, bool isOnPanel, bool overlaps)
    {
        _screen.Box("Behind", 100, 100, 400, 30).Add(new Label { Text = "Wounds", FontSize = 20, Alignment = Anchor.Left });
        var parent = _screen;
        if (isOnPanel)
        {
            parent = _screen.Box("Panel", frontX - 10, 90, 300, 50);
            parent.Add<Image>();
            frontX = 10;
        }

        parent.Box("Front", frontX, isOnPanel ? 10 : 100, 300, 30).Add(new Label { Text = "Armour", FontSize = 20, Alignment = Anchor.Left });

        var pairs = WidgetProbe.OverlappingLabels().Select(pair => (pair.Behind.SceneObject.Name, pair.Front.SceneObject.Name));

        Assert.Equal(overlaps ? [("Behind", "Front")] : [], pairs);
    }

    // "Wounds" at 20 takes about 70 units from 100; the plate is on a screen root in front.
    [Theory]
    [InlineData(140, 100, false, true)] // over the end of the word: one piece of the interface run into another
    [InlineData(60, 200, false, false)] // over all of it, as a window is
    [InlineData(140, 100, true, false)] // behind a backdrop, as under a window
    public void ALabelPartlyCoveredByAnotherRootIsOneRunIntoTheOther(float plateX, float plateWidth, bool isBehindBackdrop, bool isCovered)
    {
        _screen.Box("Label", 100, 100, 300, 30).Add(new Label { Text = "Wounds", FontSize = 20, Alignment = Anchor.Left });
        var front = SceneObject.Create("Front").Screen(sortOrder: 1);
        if (isBehindBackdrop)
            front.Child("Backdrop").Add(new Frame().Stretch()).SceneObject.Add<Image>();
        front.Box("Plate", plateX, 90, plateWidth, 50).Add<Image>();

        Assert.Equal(isCovered ? ["Plate"] : [], WidgetProbe.CoveredLabels().Select(pair => pair.Cover.SceneObject.Name));
    }

    // "Wounds" at 20 in the world, about 70 units wide from 100, and a plate on the screen that comes over its end. The label gives way to
    // the plate from the layout after the one that first placed it, so the check sees it run under in between.
    [Theory]
    [InlineData(true, true)] // a card
    [InlineData(false, false)] // a shade, under which the world lies by design
    public void ALabelInTheWorldPartlyUnderAButtonOrPanelIsRunUnderTheInterface(bool takesPointer, bool isCovered)
    {
        SceneObject.Create("Camera").Add<Camera>();
        var world = SceneObject.Create("World label");
        world.Transform.Position = new(0, 0, 60);
        world.Add(new Frame { SizeDelta = new(1280, 720) });
        world.Add(new WorldRoot { MinScale = 1, MaxScale = 1, KeepsClearOf = default(Insets) });
        var letters = world.Child("Label").Add(new Frame().Place(Anchor.BottomLeft, new(100, 100), new(300, 30)));
        letters.SceneObject.Add(new Label { Text = "Wounds", FontSize = 20, Alignment = Anchor.Left });
        _host.Step();

        var plate = SceneObject.Create("Front").Screen(sortOrder: 1).Box("Plate", 140, 90, 100, 50);
        plate.Get<Frame>().TakesPointer = takesPointer;
        plate.Add<Image>();

        Assert.Equal(isCovered ? ["Plate"] : [], WidgetProbe.CoveredLabels().Select(pair => pair.Cover.SceneObject.Name));
        Assert.Empty(WidgetProbe.CoveredLabels());
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void AButtonOrPanelThatHangsOverAnEdgeIsOffTheScreenAtAnyShape(int width, int height)
    {
        Machine.Resize(width, height);
        _screen.Child("Inside").Add(new Frame().Place(Anchor.TopRight, new(-16, -16), new(120, 50))).SceneObject.Add<Button>();
        _screen.Child("Outside").Add(new Frame().Place(Anchor.BottomRight, new(40, 16), new(120, 50))).SceneObject.Add<Button>();
        var backdrop = _screen.Child("Backdrop").Add(new Frame { TakesPointer = true }.Stretch());
        backdrop.SceneObject.Add<Image>();

        Assert.Equal(["Outside"], WidgetProbe.OffScreenWidgets().Select(frame => frame.SceneObject.Name));
    }
}
