/*
 * Sends presses, moves, taps, drags and wheel turns through a TestHost to widgets built by hand,
 * then checks which of them reacted. The constructor starts the host with an empty screen root and
 * Dispose ends it. Buttons made with Counting write their names to one shared list, so a test can
 * check the order of clicks as well as their number.
 */
namespace Morvane.Tests;

public sealed class WidgetPointerTests : IDisposable
{
    private readonly List<string> _clicks = [];
    private readonly TestHost _host;
    private readonly SceneObject _screen;

    public WidgetPointerTests() => _host = WidgetScene.Start(out _screen);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryClickCountsEvenWhenTheyAllArriveAtOnceOnAButtonsVeryEdge()
    {
        _screen.Box("Button", 100, 100, 80, 40).Counting(_clicks);
        // The button spans 100 to 180, so this lies half a unit inside its left edge.
        var edge = new Vector2(100.5f, 120);
        // The 40 events go in one Send, so a click can't be worked out from the pointer's state at
        // the end of a frame.
        _host.Send([.. Enumerable.Repeat<InputEvent[]>([new InputEvent.Press(edge), new InputEvent.Release(edge)], 20).SelectMany(click => click)]);

        Assert.Equal(20, _clicks.Count);
    }

    [Fact]
    public void NoClickComesOfAPressThatLeavesOrEntersTheButtonOrFindsItDisabled()
    {
        var button = _screen.Box("Button", 100, 100, 80, 40).Counting(_clicks);
        _host.Drag(new Vector2(120, 120), new Vector2(400, 400));
        _host.Drag(new Vector2(400, 400), new Vector2(120, 120));
        button.IsInteractable = false;
        // The tap by name does not throw here: a disabled button can still be reached, it just
        // doesn't click.
        _host.Tap("Button");

        Assert.Empty(_clicks);
    }

    [Fact]
    public void TheHighestRootTakesThePointerAndOfEqualsTheNewest()
    {
        var high = _screen.Screen(sortOrder: 5).Box("High", 0, 0, 100, 100).Counting(_clicks);
        _screen.Box("Old", 0, 0, 100, 100).Counting(_clicks);
        _screen.Screen().Box("New", 0, 0, 100, 100).Counting(_clicks);

        _host.Tap(new Vector2(50, 50));
        // With the root of order 5 out of the way, Old and New tie at order 0 and the later one
        // wins.
        high.SceneObject.SetActive(false);
        _host.Tap(new Vector2(50, 50));

        Assert.Equal(["High", "New"], _clicks);
    }

    [Fact]
    public void TheWorldCanTellThatAClickWasAWidgetsEvenIfItClosedTheWidget()
    {
        var window = _screen.Box("Window", 0, 0, 100, 100);
        // The handler hides the window during the click, so the flags checked next must outlive
        // the widget they tell of.
        window.Add<Button>().Clicked += () => window.SetActive(false);

        _host.Tap("Window");
        Assert.True(Controls.PointerWentUp && Pointer.PressBeganOnWidget && Pointer.IsOverWidget);

        _host.Tap(new Vector2(50, 50));
        Assert.False(Pointer.PressBeganOnWidget || Pointer.IsOverWidget);
    }

    [Fact]
    public void TappingByNameFailsOnWhatAPlayerCouldNotPress()
    {
        _screen.Box("Covered", 0, 0, 50, 50).Counting(_clicks);
        _screen.Box("Cover", 0, 0, 60, 60).Get<Frame>().TakesPointer = true;
        _screen.Box("Inactive", 100, 0, 50, 50).Counting(_clicks).SceneObject.SetActive(false);
        _screen.Box("Faded", 200, 0, 50, 50).Counting(_clicks).SceneObject.Add(new AlphaGroup { Alpha = 0 });
        _screen.Box("Outside", -100, 0, 50, 50).Counting(_clicks);
        var clip = _screen.Box("Clip", 300, 0, 50, 50);
        clip.Get<Frame>().Clips = true;
        clip.Box("Clipped", 60, 0, 50, 50).Counting(_clicks);

        foreach (var name in (string[])["Covered", "Inactive", "Faded", "Outside", "Clipped"])
            Assert.Throws<InvalidOperationException>(() => _host.Tap(name));
        // A tap at a point has no such check and doesn't throw. 380 is within Clipped, at 360 to
        // 410, but outside Clip, at 300 to 350, so it must click nothing.
        _host.Tap(new Vector2(380, 25));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingItsItems()
    {
        var view = _screen.Box("List", 0, 0, 200, 100);
        var content = view.Box("Content", 0, 0, 600, 100);
        content.Box("Item", 100, 0, 100, 100).Counting(_clicks);
        var scroll = view.Add(new ScrollView { Content = content.Get<Frame>(), IsHorizontal = true });
        var reported = Vector2.Zero;
        scroll.Changed += position => reported = position;

        _host.Drag(new Vector2(180, 50), new Vector2(60, 50), frames: 6);
        Assert.Empty(_clicks);
        // The content is 400 wider than the view, so a drag of 120 scrolls 120 / 400 = 0.3, and
        // the glide adds a little.
        Assert.InRange(reported.X, 0.3f, 0.4f);

        // Setting the position ends the glide.
        scroll.HorizontalPosition = 0.25f;
        _host.Run(0.5f);
        // 0.25 * 400 = 100, which brings the item's left edge to that of the view. It would be
        // elsewhere if the glide still ran.
        Assert.Equal(0, _host.FindWidget("Item").ScreenRect.Min.X, 0.01f);
        _host.Tap("Item");
        Assert.Equal(["Item"], _clicks);

        _host.Send(new InputEvent.Wheel(-10));
        _host.Run(1);
        // The wheel stops exactly at the end of the content.
        Assert.Equal(1, scroll.HorizontalPosition);
    }

    [Fact]
    public void ASliderJumpsToAPressAndFollowsADragPastItsEnd()
    {
        var slider = _screen.Box("Slider", 100, 0, 200, 40).Add<Slider>();
        _host.Tap(new Vector2(150, 20));
        // The slider runs from 100 to 300, so 150 gives 50 / 200 = 0.25.
        Assert.Equal(0.25f, slider.Value, 0.001f);

        _host.Drag(new Vector2(150, 20), new Vector2(900, 300));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void TwoFingersWorkTwoSticksAndAStickThatIsHiddenLetsGo()
    {
        var left = _screen.Box("Left", 0, 0, 200, 200).Add<OnScreenStick>();
        var right = _screen.Box("Right", 1000, 0, 200, 200).Add(new OnScreenStick { IsRight = true });
        right.Pressed += () => _clicks.Add("pressed");
        right.Released += () => _clicks.Add("released");

        _host.Send(new InputEvent.Press(new(100, 100), 1), new InputEvent.Press(new(1150, 100), 2));
        // The press is 50 off the stick's middle and still reads 0, since the axis counts from
        // where the finger came down.
        Assert.Equal(0, OnScreenStick.Axis("RightHorizontal"));
        _host.Send(new InputEvent.Move(new(100, 500), 1), new InputEvent.Move(new(1125, 100), 2));
        // The right finger moved 25 back for -0.5, while the left one moved 400 and is held at 1.
        Assert.Equal((1, -0.5f), (OnScreenStick.Axis("LeftVertical"), OnScreenStick.Axis("RightHorizontal")));

        // No release is sent for this finger; hiding the stick must itself raise Released and
        // clear the axis.
        right.SceneObject.SetActive(false);
        Assert.Equal(["pressed", "released"], _clicks);
        Assert.Equal(0, OnScreenStick.Axis("RightHorizontal"));

        left.SceneObject.Destroy();
        _host.Step();
        Assert.Null(OnScreenStick.Right);
    }
}
