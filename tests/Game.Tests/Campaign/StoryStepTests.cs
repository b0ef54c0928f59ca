/*
 * Checks what the map shows and pays once a chapter is over: the next chapter's dialogs, then the
 * reward with its banner and notices, the closing picture and the request for a review. The
 * constructor gives each case the same start, with chapter 2 completed and its reward still
 * waiting. The tests move on by tapping and by letting time run, so their steps must follow the
 * order of the story.
 */
namespace Morvane.Tests;

/// <summary>Arrives on the map, by the player's own way in, just after the second chapter was completed.</summary>
public sealed class StoryStepTests : IDisposable
{
    /// <summary>
    /// Saves number chapters from 1 and this array counts from 0, so index 1 is chapter 2.
    /// </summary>
    private static readonly GameStoryChapterData Finished = GameData.All.GameStoryData.Chapters[1];
    private static readonly GameStoryChapterData Next = GameData.All.GameStoryData.Chapters[2];

    private readonly TestGame _game;
    private readonly (int Runes, int Scrolls) _paid;

    public StoryStepTests()
    {
        var save = Saves.AfterChapter(1).Holding(5, 6);
        (save.CompletedChapters, save.RewardForReceiving) = ([1, 2], new(2, IsActive: true));
        // With a good review on record, the question at the end of the sequence would not come.
        save.SetSettingsFlag(SettingsFlagID.StoreGoodReview, false);
        // Worked out before the game starts, so the expected sum does not depend on when the game
        // pays.
        _paid = (save.Runes + Finished.Reward.Runes, save.Scrolls + Finished.Reward.Scrolls);
        _game = TestGame.Start(save, SceneName.GameIntro);
        _game.WaitForScene(SceneName.WorldMap);
    }

    private (int, int) Purse => (_game.Progress.Runes, _game.Progress.Scrolls);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DialogsRewardBannerClosingAndReviewFollowEachOther()
    {
        // The first line comes in; each after it is there at once.
        _game.RunUntil(() => _game.ShowsText(Next.Dialogs[0].DialogText), timeout: 0.5f);
        // The reward stays unpaid as long as a line is on show. The tap that closes the last one
        // pays it.
        foreach (var line in Next.Dialogs)
        {
            Assert.True(_game.ShowsText(line.DialogText));
            Assert.NotEqual(_paid, Purse);
            _game.Tap("Continue");
        }

        var lastLine = Clock.Now;
        Assert.Equal(_paid, Purse);
        Assert.Single(World.FindAll<WorldMapMissionCompletedAnimView>());
        Assert.Equal(0, SecondsUntil($"+{Finished.Reward.Runes} Runes as a mission reward"), tolerance: 0.1);
        Assert.Equal(0.5, SecondsUntil($"+{Finished.Reward.Scrolls} Scrolls as a mission reward"), tolerance: 0.1);
        Assert.Equal(1, SecondsUntil(Finished.FinalWindow!.Description), tolerance: 0.1);

        _game.Run(0.5f);
        _game.Tap("Continue");
        _game.Run(0.5f);
        Assert.Single(World.FindAll<ReviewWindow>());
        // The camera is held while the question is open. Opening a point further down shows that
        // it is released again.
        Assert.False(Camera.Main!.Get<PanZoomCamera>().Enabled);

        _game.Tap("Close");
        _game.Run(0.2f);
        _game.OpenPoint(7);
        Assert.True(_game.IsShown("Attack"));

        // Runs the game until the text shows, but measures from the last line and not from the
        // call. The texts must therefore be asked for in the order in which they appear.
        float SecondsUntil(string text)
        {
            _game.RunUntil(() => _game.ShowsText(text), timeout: 2);
            return Clock.Now - lastLine;
        }
    }

    // The closing picture comes a second into the banner, and the question after it: the banner waits behind both, and plays on after.
    [Fact]
    public void TheNewMissionsBannerWaitsBehindTheClosingPictureAndTheQuestion()
    {
        // Taps through however many lines the chapter has.
        while (World.FindAll<DialogWindow>().Length > 0)
            _game.Tap("Continue");
        _game.Run(0.5f);
        Assert.True(_game.ShowsText("NEW MISSION"));

        _game.RunUntil(() => _game.ShowsText(Finished.FinalWindow!.Description), timeout: 2);
        // Once the windows are closed the banner is gone within 3 seconds, so one that kept
        // playing behind the picture would not outlast these 4.
        _game.Run(4);
        Assert.False(_game.ShowsText("NEW MISSION"));
        _game.Tap("Continue");
        _game.Run(0.5f);
        Assert.Single(World.FindAll<ReviewWindow>());
        Assert.False(_game.ShowsText("NEW MISSION"));
        Assert.Single(World.FindAll<WorldMapMissionCompletedAnimView>());

        _game.Tap("Close");
        _game.Run(0.5f);
        Assert.True(_game.ShowsText("NEW MISSION"));
        _game.Run(2.5f);
        Assert.Empty(World.FindAll<WorldMapMissionCompletedAnimView>());
    }

    [Fact]
    public void TheRewardsNoticesStandBesideTheClosingPicture()
    {
        while (World.FindAll<DialogWindow>().Length > 0)
            _game.Tap("Continue");
        _game.RunUntil(() => _game.ShowsText(Finished.FinalWindow!.Description), timeout: 2);
        _game.Run(0.5f);

        var window = _game.FindWidget("Tale/Window").ScreenRect;
        var notices = WidgetProbe.Named("Small notice/Picture").Select(notice => notice.ScreenRect).ToArray();
        // One notice is for the runes, the other for the scrolls.
        Assert.Equal(2, notices.Length);
        Assert.All(notices, notice => Assert.True(notice.Intersect(window).IsEmpty, $"A notice at {notice} lies on the window at {window}."));

        // Once they are gone, a tale stands in the middle again.
        _game.Tap("Continue");
        _game.Run(4);
        UIFactory.CreateTutorialImageWindow(Finished.FinalWindow!.Description, Finished.FinalWindow.ImageSprite);
        _game.Run(0.5f);
        Assert.Equal(Machine.ScreenSize.X / 2, _game.FindWidget("Tale/Window").ScreenRect.Center.X, 0.5f);
    }

    [Fact]
    public void NoTapOrDragReachesTheMapWhileTheStoryTalksOrShowsItsPicture()
    {
        // Taken once, so the second try also shows that the camera has not moved since the start.
        var eye = Camera.Main!.Transform.Position;
        TryTheMap();
        while (World.FindAll<DialogWindow>().Length > 0)
            _game.Tap("Continue");
        _game.RunUntil(() => _game.ShowsText(Finished.FinalWindow!.Description), timeout: 2);
        TryTheMap();

        void TryTheMap()
        {
            _game.Tap(MapGeography.PlaceOf(7));
            _game.Drag(new Vector2(100, 300), new Vector2(200, 400));
            // Leaves time for a flight or a window that starts late to show itself.
            _game.Run(1.5f);
            Assert.Equal(eye, Camera.Main!.Transform.Position);
            // A window may exist while hidden, so only those active in the tree count.
            Assert.DoesNotContain(World.FindAll<WorldMapPointWindow>(), window => window.SceneObject.IsActiveInTree);
        }
    }

    /// <summary>
    /// The cases quit before the first line is read, between lines, and at several moments after
    /// the last tap.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 0)]
    [InlineData(6, 0.7f)]
    [InlineData(6, 2)]
    public void QuittingAtAnyStepPaysTheRewardExactlyOnce(int linesRead, float secondsAfter)
    {
        for (var line = 0; line < linesRead; line++)
            _game.Tap("Continue");
        _game.Run(secondsAfter);

        _game.Restart().WaitForScene(SceneName.WorldMap);
        _game.Run(0.5f);
        // A talk broken off starts again from its first line, while one read to the end is not
        // repeated.
        Assert.Equal(linesRead < Next.Dialogs.Length, _game.ShowsText(Next.Dialogs[0].DialogText));
        while (World.FindAll<DialogWindow>().Length > 0)
            _game.Tap("Continue");

        // The second restart catches a reward that is still marked as waiting, which would be paid
        // twice.
        _game.Restart().WaitForScene(SceneName.WorldMap);
        Assert.Equal(_paid, Purse);
    }
}
