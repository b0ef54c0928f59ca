/*
 * Works the settings window as a player would and checks the effect at once, in the saved data and
 * after a restart. The stage joins the window to a top bar with its Menu button, a sun and the
 * graphics settings, so a switch can be judged by the picture. The tests for deleting progress and
 * for the counters start from Earn, which changes the runes and saves.
 */
using System.Text.Json.Nodes;

namespace Morvane.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Stage(root =>
    {
        root.Child("Sun").Add<SunLight>();
        var settings = SharedPanels.Settings(root.Screen("Pause", SortOrders.Menu));
        settings.Init(() => settings.SceneObject.SetActive(false));
        SharedPanels.TopBar(root.Screen("Interface"), settings.SceneObject);
        root.FollowGraphicsSettings();
    });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Music", SettingsValueID.MusicVolume)]
    [InlineData("Sounds", SettingsValueID.SoundsVolume)]
    public void AVolumeIsHeardAtOnceAndSavedOnClosing(string slider, SettingsValueID setting)
    {
        var before = _game.Progress.GetSettingsValue(setting);
        _game.Tap("Menu");
        _game.Tap(slider);
        // A tap lands on the middle of the slider, a value of 0.5, which the mixer hears as -20.77
        // decibels. The saved value must not move until the window is closed.
        Assert.Equal(-20.77f, Mix.Music.Mixer.GetDecibels(setting.ToString()), 0.05f);
        Assert.Equal(before, _game.Progress.GetSettingsValue(setting));

        _game.Tap("Close");
        _game.Restart().Tap("Menu");
        _game.Run(0.5f);
        Assert.Equal(0.5f, _game.FindWidget(slider).Get<Slider>().Value, 0.001f);
    }

    /// <summary>
    /// Each case turns one of the three parts off and expects the other two to stay on.
    /// </summary>
    [Theory]
    [InlineData("Shadows", false, true, true)]
    [InlineData("Post-processing", true, false, true)]
    [InlineData("High-quality shaders", true, true, false)]
    public void EachSwitchChangesItsOwnPartOfThePictureAtOnceAndForGood(string name, bool shadows, bool post, bool quality)
    {
        _game.Tap("Menu");
        _game.Tap(name);
        Assert.Equal((shadows, post, quality), Looks());

        _game.Restart().Tap("Menu");
        _game.Run(0.5f);
        Assert.Equal((shadows, post, quality), Looks());
        Assert.True(_game.IsShown($"{name}/Off"));

        _game.Tap(name);
        Assert.Equal((true, true, true), Looks());

        // Reads the running light and effects, not the settings, so a flag that was saved but not
        // applied would be caught.
        static (bool, bool, bool) Looks() => (SunLight.Running[0].CastsShadows, !PostEffects.Running.IsEmpty, !HighQualityShading.Running.IsEmpty);
    }

    [Theory]
    [InlineData("Cancel", false)]
    [InlineData("Confirm", true)]
    public void ProgressIsDeletedOnlyAfterASecondYes(string secondAnswer, bool isDeleted)
    {
        Earn(runes: 777);
        var firstLaunch = _game.Progress.FirstLaunchUnixTime;
        // The copy goes through JSON so that it is separate from the live progress, which the game
        // may go on changing.
        var expected = isDeleted ? Saves.New : _game.Progress.ToJson().ToDeserialized<ProgressData>()!;
        expected.FirstLaunchUnixTime = firstLaunch;
        // The first launch time has to survive deletion. Moving the clock three days on makes a
        // freshly stamped time differ from the kept one.
        _game.WallClock += TimeSpan.FromDays(3);
        _game.Tap("Menu");
        _game.Tap("Delete progress");
        _game.Tap("Confirm");

        // The second half of a double click is no second yes.
        _game.Run(0.15f);
        _game.Tap(WidgetProbe.PixelOf(_game.FindWidget("Confirm")));
        _game.Run(0.5f);
        Assert.True(_game.ShowsText("This action cannot be undone."));
        _game.Tap(secondAnswer);

        Assert.Equal(isDeleted, Machine.IsQuitting);
        var store = JsonNode.Parse(File.ReadAllText(Path.Combine(_game.DataFolder, "store.json")))!;
        // The file is read before the restart, so the deletion must already be on disk when the
        // game quits and not be made up by the next launch.
        Assert.Equal(expected.ToJson(), (string)store[Progress.ProgressKey]!);
        Assert.Equal(expected.ToJson(), _game.Restart().Progress.ToJson());
    }

    [Fact]
    public void OnlyTheCounterThatASaveChangesJumps()
    {
        Earn(runes: 5);
        _game.Step();

        Assert.True(_game.ShowsText($"{Saves.New.Runes + 5}"));
        // Saving is what tells the counters to look; the runes animate while the unchanged scrolls
        // stay idle.
        Assert.Equal("Update", World.FindAll<TopPanelRunesView>()[0]._textAnimator.CurrentState);
        Assert.Equal("Idle", World.FindAll<TopPanelScrollsView>()[0]._textAnimator.CurrentState);
    }

    private void Earn(int runes)
    {
        _game.Progress.Runes += runes;
        _game.Get<Progress>().Save();
    }
}
