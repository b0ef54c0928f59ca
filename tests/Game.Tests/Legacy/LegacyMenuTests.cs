/*
 * Plays the menu and the small helpers around it through a running test game: taps and simulated
 * time drive the scene, and the assertions look at shown panels, live cameras and component
 * values. The two menu tests load the Main scene, while the others build small scenes of their own
 * or call a helper directly. Time moves only through Run, Step and RunUntil, so the waits between
 * taps are part of what is checked.
 */
using Legacy.Helpers;
using Legacy.Map;
using Legacy.Menu;
using Logic;
using MorvaneUI;

namespace Morvane.Tests;

public sealed class LegacyMenuTests
{
    /// <summary>
    /// The name of the live camera of the first running director; a test that reads it needs a
    /// scene with a director and a live camera, or the lookup throws.
    /// </summary>
    private static string View => CameraDirector.Running[0].Live!.SceneObject.Name;

    [Fact]
    public void TheButtonsMoveTheCamerasAndThePanels()
    {
        using var game = TestGame.Start(null, SceneName.Main);
        game.Run(0.5f);
        Assert.Equal("Main view", View);
        Assert.Contains(SoundSource.Running.ToArray(), source => source.IsPlaying && source.Clip == MapMusic.Dodirev);

        game.Tap("New game");
        game.Run(1.3f);
        Assert.Equal("Faction view", View);
        // At 1.3 seconds the camera has already switched while neither panel is shown; by 2
        // seconds the faction logo is there. This pins the panel's delay behind the camera.
        Assert.False(game.IsShown("Main panel") || game.IsShown("Faction panel"));

        game.Run(0.7f);
        Assert.True(game.IsShown("Ellari logo") && game.ShowsText(TextManager.EllariFactionSlogan));

        game.Tap("Drakhins");
        Assert.True(game.IsShown("Drakhins logo") && game.IsShown("Main logo") && game.ShowsText(TextManager.DrakhinsFactionSlogan));
        Assert.True(game.IsShown("Drakhins/Arrow"));
        Assert.False(game.IsShown("Ellari logo") || game.IsShown("Ellari/Arrow"));

        game.Tap("Back");
        game.Run(2);
        Assert.Equal("Main view", View);

        game.Tap("Continue");
        game.Run(0.5f);
        game.Tap("Xords");
        Assert.True(game.IsShown("Continue panel/Xords/Arrow"));

        game.Tap("Play");
        game.Run(3);
        Assert.Equal("Continue view", View);
        Assert.False(game.IsShown("Continue panel"));
    }

    /// <summary>
    /// Calls the way back half a second into the move, when the step delayed by New game is still
    /// pending. That step lands first, 1.6 seconds after the tap, and the one for the way back
    /// follows. The faction panel stays shown beside the main one, and only its logo goes.
    /// </summary>
    [Fact]
    public void TurningBackDuringTheMoveRunsBothDelayedStepsInOrder()
    {
        using var game = TestGame.Start(null, SceneName.Main);
        game.Run(0.5f);
        game.Tap("New game");
        game.Run(0.5f);
        World.FindAll<MainController>().Single().OnFactionsBackToMain();

        game.Run(1.1f);
        Assert.Equal((true, true, false), (game.IsShown("Faction panel"), game.IsShown("Ellari logo"), game.IsShown("Main panel")));

        game.Run(1);
        Assert.Equal((true, true, true), (game.IsShown("Main panel"), game.IsShown("Main logo"), game.IsShown("Faction panel")));
        Assert.False(game.IsShown("Ellari logo"));
        Assert.Equal("Main view", View);
    }

    /// <summary>
    /// Checks the exception's parameter name as well, so an out-of-range error from some other
    /// argument would not pass.
    /// </summary>
    [Fact]
    public void OnlyTheThreePlayableFactionsCanBeChosen() =>
        Assert.Throws<ArgumentOutOfRangeException>("faction", () => new RightPanelController().SelectFaction(Faction.EnemyEllari));

    [Fact]
    public void TheCurtainOutlivesItsSceneAndFadesAway()
    {
        using var game = TestHost.OfScene(_ => { });
        var screen = Ui.Root("Curtain", 0);
        var alpha = screen.Add<AlphaGroup>();
        var curtain = screen.Add(new LoadingCurtain { _curtain = alpha });
        screen.Spawn();
        SceneDirector.Load("Scene");

        curtain.Hide();
        game.Run(0.5f);
        Assert.InRange(alpha.Alpha, 0.4f, 0.6f);

        // Showing the curtain halfway through its fade must cancel that fade: two seconds later it
        // is still active at full alpha.
        curtain.Show();
        game.Run(2);
        Assert.Equal((true, 1), (screen.IsActiveInTree, alpha.Alpha));

        curtain.Hide();
        game.Run(1.3f);
        Assert.False(screen.IsActive);
    }

    [Fact]
    public void TheIntroFliesToTheMiddleOfThePlayersPointsWithinItsBounds()
    {
        using var game = TestGame.Stage(_ => { }, Saves.Conquered);
        game.Progress.UpdateMapPointData(new(PointID: 3, Faction.Xords, CompletedStep: 0));
        var root = new SceneObject("Map");
        var camera = root.Child("Camera").Add<Camera>();
        var director = camera.SceneObject.Add(new CameraDirector { BlendTime = 0.25f });
        // Points 1 and 2 are the player's, and point 3 was given to Xords above. The middle of the
        // two is x 20 and z 150; z is cut to _maxZ, 60, and y comes from _finalY, which gives (20,
        // 40, 60). Counting point 3 would pull x to the lower bound of -50.
        var intro = root.Add(new IntroVirtualCameraController
        {
            _startVirtualCamera = root.Child("Start", at: new(0, 200, 0)).Add(new VirtualCamera { Priority = 11 }),
            _finalVirtualCamera = root.Child("Final").Add<VirtualCamera>(),
            _brain = director,
            _points = [Point(1, new(10, 0, 100)), Point(2, new(30, 0, 200)), Point(3, new(-500, 0, 0))],
            _initWait = 1, _movingTime = 2, _finalY = 40, _minX = -50, _maxX = 50, _minZ = -60, _maxZ = 60,
        });
        root.Spawn();

        var (isDone, frames) = (false, 0);
        intro.MoveToPlayerPointsCenter(() => isDone = true, () => frames++);
        game.RunUntil(() => isDone, timeout: 3.6f);
        Assert.Equal(new(20, 40, 60), camera.Transform.Position);
        Assert.InRange(frames, 148, 151);
        // The blend time must end at the 0.25 that the director was given.
        Assert.Equal(0.25f, director.BlendTime);

        WorldMapPoint Point(int id, Vector3 at) => root.Add(new WorldMapPoint
        {
            Enabled = false, _pointSettings = new() { PointID = id }, _point = root.Child("Point", at).Transform,
        });
    }

    /// <summary>
    /// A click's permission holds through three steps and is gone after the fourth.
    /// </summary>
    [Fact]
    public void TheTouchPanelsPermissionLastsFourFrames()
    {
        using var game = TestHost.OfScene(root => root.Add<MobileTouchPanelController>());
        var panel = MobileTouchPanelController.Instance!;
        panel.OnPanelClick();
        game.Step(3);
        Assert.True(panel.Permission);
        game.Step();
        Assert.False(panel.Permission);
    }

    /// <summary>
    /// The widths lie on both sides of the limit: 1700 keeps the size of 30, one pixel less gives
    /// 23.
    /// </summary>
    [Theory]
    [InlineData(1700, 30)]
    [InlineData(1699, 23)]
    public void TextShrinksOnANarrowScreen(int width, float fontSize)
    {
        using var game = TestHost.OfScene(root => root.Add<Camera>());
        Machine.Resize(width, 900);
        var label = SceneObject.Create("Text").Add(new Label { FontSize = 30 });
        label.SceneObject.Add<MorvaneText>();
        Assert.Equal(fontSize, label.FontSize);
    }

    /// <summary>
    /// Heights of 0 and 256 leave the row's own spacing of 7, and 154, between them, replaces it
    /// with -50.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(256, 7)]
    [InlineData(154, -50)]
    public void ShrunkenLogosAreDrawnTogether(float height, float spacing)
    {
        var row = new RowLayout { Spacing = 7 };
        using var game = TestHost.OfScene(root =>
            root.Add(new ContentSpacingControl { _layoutGroup = row, _anyLogoTransform = new() { SizeDelta = new(height) } }));
        Assert.Equal(spacing, row.Spacing, 0.001f);
    }

    /// <summary>
    /// The approximation peaks at 0.974 rather than 1. The angle of 5.5 pi is two full turns and
    /// 1.5 pi, so it must wrap round to the value for -pi / 2. The cosine is checked through cos(x
    /// - pi / 2) = sin(x).
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(MathF.PI / 2, 0.974f)]
    [InlineData(-MathF.PI / 2, -0.974f)]
    [InlineData(MathF.PI * 5.5f, -0.974f)]
    public void TheFastSineFollowsTheRealOne(float radians, float sine)
    {
        Assert.Equal(sine, MorvaneMath.FastSin(radians), 0.001f);
        Assert.Equal(sine, MorvaneMath.FastCos(radians - MathF.PI / 2), 0.001f);
    }
}
