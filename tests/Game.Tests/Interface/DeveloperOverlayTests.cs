/*
 * Checks which of the developers' aids a player can meet: the version label, the screenshot key
 * and the error log that opens on errors.
 */
namespace Morvane.Tests;

public sealed class DeveloperOverlayTests
{
    [Fact]
    public void TheShippedTitleScreenShowsItsVersionAndNoDevelopersText()
    {
        using var game = TestGame.Start(null, SceneName.GameIntro);

        Assert.Equal($"v{MorvaneGame.Definition.Version}-prod", game.FindWidget("Version").Get<Label>().Text);
        Assert.False(game.IsShown("Errors"));
    }

    [Fact]
    public void TheSpaceBarSavesOnePictureOfTheMapIntoTheDataFolder()
    {
        using var game = TestGame.Start(Saves.Veteran);
        List<string> said = [];
        Journal.Written += (text, _, _) => said.Add(text);

        game.Hold(Key.Space, 0.5f);

        var picture = Machine.TakeCapture();
        Assert.Equal(game.DataFolder, Path.GetDirectoryName(picture));
        Assert.Matches(@"^Screenshot\d{1,3}\.png$", Path.GetFileName(picture));
        // Taking a capture also removes it, so null here proves that half a second of holding the
        // key made one picture.
        Assert.Null(Machine.TakeCapture());
        Assert.Equal(["A screenshot was taken!"], said);
    }

    [Fact]
    public void TheErrorLogOpensByItselfAndListsEachErrorOnce()
    {
        using var game = TestGame.Stage(SharedPanels.AddDeveloperOverlays);
        Assert.False(game.IsShown("FPS") || game.IsShown("Errors"));

        Journal.Error("First");
        Journal.Error("Second");
        // An ordinary step is not meant for logged errors, so this one announces them. The log was
        // hidden before and must now hold one view for each of the two messages.
        game.StepExpectingErrors();
        Assert.Equal(2, World.FindAll<ExceptionLogMessageView>().Length);
        Assert.True(game.ShowsText("Second"));

        game.Tap("Close");
        Assert.Empty(World.FindAll<ExceptionLogMessageView>());
    }
}
