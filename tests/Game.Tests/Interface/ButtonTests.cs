/*
 * Taps a primary and a plain button on a bare stage, then compares their scales early in the
 * spring and after it.
 */
namespace Morvane.Tests;

public sealed class ButtonTests
{
    [Fact]
    public void TheMainActionSpringsBackWhenPressedAndOtherButtonsStayStill()
    {
        var clicks = 0;
        using var game = TestGame.Stage(root =>
        {
            var screen = root.Screen("Scene");
            screen.PrimaryButton("Go", () => clicks++).At(Anchor.Left, 100);
            screen.Button("Back").At(Anchor.Right, -100);
        });
        var (go, back) = (game.FindWidget("Go").Transform, game.FindWidget("Back").Transform);

        game.Tap("Go");
        game.Tap("Back");
        // Early enough to catch the button while it is still shrunk; the later half second lets it
        // return to exactly full size.
        game.Run(0.05f);
        Assert.Equal(1, clicks);
        Assert.True(go.LocalScale.X < 0.99f, $"the button is at {go.LocalScale.X} of its size");
        Assert.Equal(Vector3.One, back.LocalScale);

        game.Run(0.5f);
        Assert.Equal(Vector3.One, go.LocalScale);
    }
}
