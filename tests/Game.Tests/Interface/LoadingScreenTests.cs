/*
 * Runs the loading screen by itself and checks its tips and the model that a drag turns, with one
 * game for each test.
 */
namespace Morvane.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(null, SceneName.LoadingScreen);

    private static LoadingScreenStaticData Data => GameData.All.LoadingScreenStaticData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TipsComeInACircleAndEachFitsItsBand()
    {
        // The first tip is appended again to show that the circle closes after the last.
        foreach (var tip in Data.Tips.Append(Data.Tips[0]))
        {
            // A full fade plus a margin: a tip left sooner would be shown again and the order
            // would stall.
            _game.Run(1 / Data.FadeSpeed + 0.1f);
            var label = _game.FindWidget("Tip").Get<Label>();
            Assert.Equal((tip.TipText, label.FontSize), (label.Text, label.ShownFontSize));
            SceneLoader.LoadScene(SceneName.LoadingScreen);
        }
    }

    [Fact]
    public void ATipThatWasLeftBeforeItWasFullyVisibleIsShownAgain()
    {
        _game.Run(0.5f / Data.FadeSpeed);

        Assert.True(_game.Restart().ShowsText(Data.Tips[0].TipText));
    }

    [Fact]
    public void EachDragTurnsTheModelOnFromWhereTheLastLeftIt()
    {
        _game.Drag(new Vector2(600, 400), new Vector2(700, 400));
        _game.Drag(new Vector2(300, 400), new Vector2(400, 400));

        // Two drags of 100 pixels add up to 200; starting over on the second would leave half the
        // angle.
        var angles = World.FindAll<LoadingScreenTipObject>()[0].Transform.EulerAngles;
        Assert.True(Vector3.Distance(new(0, -200 * Data.RotationSpeed, 0), angles) < 0.1f, $"{angles}");
    }
}
