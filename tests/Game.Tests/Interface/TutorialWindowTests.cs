/*
 * Checks that tutorial windows stop game time for as long as they are unread and give it back
 * afterwards. Open makes either kind of lesson, and both count their Continue in _continued. The
 * last test mixes lessons, pauses and scene changes in many orders on one game, then presses
 * whatever it can reach and expects a running clock.
 */
namespace Morvane.Tests;

public sealed class TutorialWindowTests : IDisposable
{
    private readonly TestGame _game = TestGame.Stage(_ => { });
    private int _continued;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALessonIgnoresAnEarlyPressThenStopsTheGameUntilItIsRead(bool isLive)
    {
        Open(isLive);
        _game.Run(0.2f);
        // Pressed 0.2 s after opening, which is too early: the lesson stays and the game still
        // runs. At 0.5 s the clock stands and the same press counts.
        _game.Tap("Continue");
        Assert.Equal((0, 1), (_continued, Clock.Scale));

        _game.Run(0.3f);
        Assert.Equal(0, Clock.Scale);
        _game.Tap("Continue");
        Assert.Equal((1, 1), (_continued, Clock.Scale));
    }

    [Fact]
    public void TheLivePictureIsHalfAsHighAsWideAndFilmedFromItsTarget()
    {
        var target = SceneObject.Create("Target").Transform;
        UIFactory.CreateTutorialWindow("Look", target);
        // Moved after the window was made, so the camera has to follow the target and not remember
        // where it was.
        target.Position = new(3, 4, 5);
        _game.Run(0.5f);

        var picture = WidgetPainter.Paint().Batches.ToArray().Single(batch => batch.Camera is not null);
        Assert.Equal(target.Position, picture.Camera!.Transform.Position);
        Assert.Equal(picture.PictureSize.X / 2, picture.PictureSize.Y);
    }

    // Every sequence of three events, each pair a short or a long while apart.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void NoOrderOfLessonsPausesAndSceneChangesLeavesTheGameStoppedWithNothingToPress(float interval)
    {
        // Four events in three places give 64 orders. The intervals fall before, within and after
        // the span from 0.2 to 0.5 s in which a lesson starts to stop the game.
        Action[] events = [() => Open(isLive: true), () => Open(isLive: false), Pause, ChangeScene];
        foreach (var order in from a in events from b in events from c in events select new[] { a, b, c })
        {
            foreach (var happen in order)
            {
                happen();
                _game.Run(interval);
            }

            // Up to six presses for three events. Where no button can be reached, the round just
            // lets time pass, so a scene change can finish.
            for (var presses = 0; presses < 6; presses++)
            {
                _game.Run(0.7f);
                if (WidgetProbe.Visible().LastOrDefault(frame => frame.Find<Button>() is not null && WidgetProbe.IsReachable(frame)) is { } button)
                    _game.Tap(WidgetProbe.PixelOf(button));
            }

            // The next order goes on in the same game, so a leftover window or a stopped clock
            // would spoil it as well.
            Assert.Equal(1, Clock.Scale);
            Assert.Empty(World.FindAll<TutorialPopup>());
        }
    }

    private void Open(bool isLive)
    {
        if (isLive)
            UIFactory.CreateTutorialWindow("Look", SceneObject.Create("Target").Transform, () => _continued++);
        else
            UIFactory.CreateTutorialImageWindow("Read", Icons.Map, () => _continued++);
    }

    // As the player does it: only while nothing covers the screen.
    private static void Pause()
    {
        if (World.FindAll<BlackoutView>() is not [])
            return;

        var menu = Ui.Root("Pause", SortOrders.Menu);
        // The two actions are joined into one delegate: a press removes the menu first and then
        // resumes the game.
        menu.Button("Resume", menu.Destroy + (Action)TimeExtensions.ResumeGame);
        menu.Spawn();
        TimeExtensions.PauseGame();
    }

    // Whatever changes the scene runs in game time, or resumes the game first.
    private void ChangeScene()
    {
        // Switching between the two scenes makes each load a real change. With the clock stopped
        // the event does nothing.
        if (Clock.Scale > 0)
            _game.Get<SceneLoader>().Load(SceneDirector.ActiveScene == nameof(SceneName.Main) ? SceneName.LoadingScreen : SceneName.Main);
    }
}
