/*
 * Opens the windows, dialogs, notices and banners that lie over a scene and checks who gets the
 * pointer and how long they stay. The stage holds one button, "Behind", that writes to _heard; the
 * answers of the confirmation window write there too. The list therefore shows both what was
 * pressed and in which order, and an empty list means that no press got through.
 */
namespace Morvane.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly List<string> _heard = [];
    private readonly TestGame _game;

    public PopupTests() => _game = TestGame.Stage(root => root.Screen("Scene").Button("Behind", () => _heard.Add("behind")).At(Anchor.TopLeft));

    private UIFactory Factory => _game.Get<UIFactory>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Confirm", false, "yes")]
    [InlineData("Confirm", true, "yes")]
    [InlineData("Cancel", false, "no")]
    public void AQuestionBlocksTheSceneUntilItIsAnsweredOnce(string button, bool isGreen, string answer)
    {
        var window = Factory.CreateConfirmationWindow("Sure?", () => _heard.Add("yes"), () => _heard.Add("no"));
        if (isGreen)
            window.SetGreen();
        // Tapped by its pixel, so the press goes to whatever lies on top there. The same button is
        // heard once the question has been answered.
        _game.Tap(WidgetProbe.PixelOf(_game.FindWidget("Behind")));
        _game.Tap(button);
        _game.Tap("Behind");

        Assert.Equal([answer, "behind"], _heard);
    }

    [Fact]
    public void AWindowOpenedInAPauseCanBeSeenAndClosed()
    {
        // Game time stands still from here on, so the window has to open and close without it.
        TimeExtensions.PauseGame();
        Factory.CreateInformationWindow("Paused");
        _game.Tap("OK");

        Assert.False(_game.ShowsText("Paused"));
    }

    [Fact]
    public void AClickAnywhereMovesADialogOnAndOnlyItsFirstLineComesIn()
    {
        static float Shown() => World.FindAll<DialogWindow>().Single().Get<AlphaGroup>().Alpha;

        // Closing the first dialog opens the second from its callback, which makes the two one
        // conversation.
        UIFactory.CreateDialogWindow(Icons.Hero, "First", "One", () => UIFactory.CreateDialogWindow(Icons.Hero, "Second", "Two"));
        _game.Step();
        Assert.InRange(Shown(), 0, 0.5f);
        _game.Run(0.5f);
        Assert.Equal(1, Shown());

        _game.Tap(WidgetProbe.PixelOf(_game.FindWidget("Behind")));
        Assert.True(_game.ShowsText("Second") && !_game.ShowsText("First"));
        // No frame has run since the tap, so the second line must be created fully visible instead
        // of fading in like the first.
        Assert.Equal(1, Shown());

        _game.Tap("Line");
        Assert.False(_game.IsShown("Dialog"));
        Assert.Empty(_heard);
    }

    [Fact]
    public void ANoticeGivesWayToTheNextWhichLivesItsFullTime()
    {
        Factory.CreateNotification("First");
        _game.Run(0.2f);
        Factory.CreateNotification("Second", 4);
        _game.Run(0.2f);
        var alphas = World.FindAll<NotificationView>().ToDictionary(notice => notice._messageText.Text, notice => notice.Get<AlphaGroup>().Alpha);
        Assert.True(alphas["First"] <= 0 && alphas["Second"] == 1, "the notice under the new one has faded out");
        _game.Run(0.4f);
        Assert.Single(World.FindAll<NotificationView>());

        // The second notice is 0.6 s old by now; 3.3 s more make 3.9 of its 4 seconds, and the
        // last 0.2 s take it past the end.
        _game.Run(3.3f);
        Assert.True(_game.ShowsText("Second"));
        _game.Run(0.2f);
        Assert.Empty(World.FindAll<NotificationView>());
    }

    [Fact]
    public void SmallNoticesStackInTheHighestFreeSlotAndOneWithoutASlotFreesNone()
    {
        // Five slots are filled from 0 to 4. The sixth notice finds none free and the seventh is
        // not cumulative, so both are drawn at slot 0 without owning it.
        SmallNotificationView[] first = [Show(), Show(), Show(), Show(), Show(), Show(), Show(isCumulative: false)];
        Assert.Equal([0, 1, 2, 3, 4, 0, 0], first.Select(SlotOf));

        foreach (var index in (int[])[1, 5, 6])
            first[index].SceneObject.Destroy();
        _game.Step();
        // Notice 1 gave back its slot. Had notice 5 or 6 released slot 0, which notice 0 still
        // holds, the answer here would be 0.
        Assert.Equal(1, SlotOf(Show()));

        SmallNotificationView Show(bool isCumulative = true)
        {
            Factory.CreateSmallNotification("Runes", Icons.Runes, isCumulative);
            return World.FindAll<SmallNotificationView>()[^1];
        }

        // Counts how many steps of 1.1 notice heights lie between this notice and the first: 2.2
        // heights lower is slot 2. The first notice must therefore stay alive.
        int SlotOf(SmallNotificationView notice) =>
            (int)MathF.Round((first[0]._container.Offset.Y - notice._container.Offset.Y) / (1.1f * notice._container.Size.Y));
    }

    [Fact]
    public void TheBlackoutTakesThePointerAndClearsFromTheNextScene()
    {
        _game.Get<SceneLoader>().Load(SceneName.LoadingScreen);
        _game.Tap(WidgetProbe.PixelOf(_game.FindWidget("Behind")));
        _game.WaitForScene(SceneName.LoadingScreen);
        Assert.Empty(_heard);
        Assert.True(_game.IsShown("Daybreak"));
        // The new scene is still being uncovered, yet nothing at the centre of the screen may
        // catch the pointer.
        Assert.Null(WidgetProbe.At(Machine.ScreenSize / 2));

        _game.Run(0.5f);
        Assert.DoesNotContain(World.Roots, root => root.Name is "Daybreak" or "Blackout");
    }

    [Fact]
    public void TheMapsBannersLetThePointerThroughAndRemoveThemselves()
    {
        UIFactory.CreateTerritoryCapturedAnim();
        UIFactory.CreateMissionCompletedAnim();
        _game.Run(1);
        Assert.True(_game.ShowsText("TERRITORY CAPTURED"));
        Assert.Null(WidgetProbe.At(Machine.ScreenSize / 2));

        _game.Run(2);
        Assert.Empty(World.FindAll<Dismissal>());
    }
}
