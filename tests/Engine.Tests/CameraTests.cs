/*
 * Checks picking, panning, zooming and the blends between cameras. The input tests use StartField,
 * which sets up a ground, a ball and a pan-and-zoom camera and writes taps to _picks. The blend
 * tests build scenes of their own in which the views differ only along X, so one coordinate tells
 * how far a blend has come. In the assertions an integer last argument is a number of decimal
 * places, and a float one is a tolerance.
 */
namespace Morvane.Tests;

public sealed class CameraTests
{
    private readonly List<string> _picks = [];

    [Fact]
    public void WhatLiesAtPositiveXShowsToTheRightAndATapPicksIt()
    {
        using var host = StartField();
        var pixel = TestHost.PixelOf(new(10, 0, 0));
        Assert.True(pixel.X > Machine.ScreenSize.X / 2);

        host.Tap(pixel);
        host.Tap(pixel);
        // The pause keeps the next tap from pairing with the two before it. Of those, the second
        // is reported only as a double tap.
        host.Run(1);
        host.Tap(new Vector3(-10, 0, 0));

        Assert.Equal(["tap Ball", "double Ball", "tap Ground"], _picks);
    }

    [Fact]
    public void ADragHoldsTheGroundUnderThePointerAndPicksNothing()
    {
        using var host = StartField();
        // The ball stands on the held point, so the press begins over it. The ground point must
        // still end up under the pointer, and the release must not count as a tap.
        var (held, target) = (new Vector3(10, 0, 0), new Vector2(400, 200));

        host.Send(new InputEvent.Press(TestHost.PixelOf(held)), new InputEvent.Move(target));
        Assert.Equal(0, Vector2.Distance(target, TestHost.PixelOf(held)), 1);
        host.Send(new InputEvent.Release(target));

        Assert.Empty(_picks);
    }

    [Theory]
    [InlineData(100, 15)]
    [InlineData(-100, 120)]
    public void TheWheelZoomsUpToItsLimits(float notches, float height)
    {
        using var host = StartField();
        // A hundred notches is far more than the range needs from the starting height of 40, so
        // the result is the limit itself: 15 inward, 120 outward.
        host.Send(new InputEvent.Move(Machine.ScreenSize / 2), new InputEvent.Wheel(notches));
        host.Run(1);

        Assert.Equal(height, Camera.Main!.Transform.Position.Y, 2);
    }

    [Fact]
    public void TheDirectorCutsToItsFirstViewAndBlendsToAHigherPriority()
    {
        // Near keeps the default priority, which beats 9 and loses to 11. Raising Far to 11
        // therefore starts the blend from 10 to 30, which passes 20 after half a second.
        var far = new VirtualCamera { Priority = 9 };
        using var host = TestHost.OfScene(root =>
        {
            root.Child("Near", at: new(10, 0, 0)).Add<VirtualCamera>();
            root.Child("Far", at: new(30, 0, 0)).Add(far);
            root.Child("Camera").Add<Camera>().SceneObject.Add<CameraDirector>();
        });
        var view = Camera.Main!.Transform;
        Assert.Equal(10, view.Position.X);

        far.Priority = 11;
        host.Run(0.5f);
        Assert.Equal(20, view.Position.X, 1);
        host.Run(0.6f);
        Assert.Equal(30, view.Position.X);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 30)]
    public void ADirectorSwitchedOnTakesOverFromTheViewBeforeOnlyWhenAskedTo(bool takesOver, float firstX)
    {
        SceneObject wide = null!, close = null!;
        using var host = TestHost.OfScene(root =>
        {
            wide = root.Child("Wide", at: new(10, 0, 0));
            wide.Add<Camera>();
            // The camera's own place, -50, is neither the old view nor the new one, so it would
            // show up at once if it ever reached the picture.
            close = root.Child("Close", at: new(-50, 0, 0)).Inactive();
            close.Add<Camera>().SceneObject.Add(new CameraDirector { BlendTime = 1, TakesOver = takesOver });
            root.Child("Hero", at: new(30, 0, 0)).Add<VirtualCamera>();
        });
        host.Step();

        wide.SetActive(false);
        close.SetActive(true);
        host.Step();
        // Half a unit of tolerance allows for the part of the blend that the first frame has
        // already covered.
        Assert.Equal(firstX, Camera.Main!.Transform.Position.X, 0.5f);

        host.Run(0.5f);
        Assert.Equal(takesOver ? 20f : 30f, Camera.Main.Transform.Position.X, 1.5f);
        host.Run(0.6f);
        Assert.Equal(30, Camera.Main.Transform.Position.X);
    }

    [Theory]
    [InlineData("Hero", 30)]
    [InlineData("Other", 10)]
    public void ACameraSwitchedOnBlendsInOnlyFromTheViewsItIsGivenAndOnlyInThePicture(string before, float firstX)
    {
        SceneObject tactic = null!;
        var sides = new Dictionary<string, SceneObject>();
        using var host = TestHost.OfScene(root =>
        {
            sides["Hero"] = root.Child("Hero", at: new(30, 0, 0)).Inactive();
            // Other stands exactly where Hero does, so only the From list can make the two cases
            // differ.
            sides["Other"] = root.Child("Other", at: new(30, 0, 0)).Inactive();
            var hero = sides["Hero"].Add<Camera>();
            sides["Other"].Add<Camera>();
            tactic = root.Child("Tactic", at: new(10, 0, 0)).Inactive();
            tactic.Add<Camera>();
            tactic.Add(new CameraBlendIn { BlendTime = 1, From = [hero] });
        });
        sides[before].SetActive(true);
        host.Step();

        var seenByRules = new List<float>();
        // Records where the camera stands while components update. That must stay 10 even as the
        // position read after the frame is still blending from 30.
        tactic.Add(new UpdateProbe(() => seenByRules.Add(tactic.Transform.Position.X)));
        sides[before].SetActive(false);
        tactic.SetActive(true);
        host.Step();
        Assert.Equal(firstX, Camera.Main!.Transform.Position.X, 0.5f);

        host.Run(0.5f);
        Assert.Equal(before == "Hero" ? 20f : 10f, Camera.Main.Transform.Position.X, 1.5f);
        host.Run(0.6f);
        Assert.Equal(10, Camera.Main.Transform.Position.X);
        Assert.All(seenByRules, x => Assert.Equal(10, x));
        // Assert.All passes on an empty list, so this makes sure that the probe ran.
        Assert.NotEmpty(seenByRules);
    }

    private sealed class UpdateProbe(Action seen) : Component
    {
        protected override void OnUpdate() => seen();
    }

    private TestHost StartField() => TestHost.OfScene(root =>
    {
        root.Child("Ground").Add<TerrainCollider>();
        root.Child("Ball", at: new(10, 0, 0)).Add(new SphereCollider { Radius = 2 });
        // From 40 up and 40 back, a pitch of 45 degrees aims the camera at the origin.
        var camera = root.Child("Camera", at: new(0, 40, -40), angles: new(45, 0, 0));
        camera.Add<Camera>();
        camera.Add<PanZoomCamera>();
        var input = camera.Add<PanZoomInput>();
        input.Tapped += hit => _picks.Add($"tap {hit.SceneObject.Name}");
        input.DoubleTapped += hit => _picks.Add($"double {hit.SceneObject.Name}");
    });
}
