/*
 * Answers the review prompt in several ways and checks the runes, the thanks, the opened link and
 * whether the prompt returns after a restart.
 */
namespace Morvane.Tests;

public sealed class ReviewWindowTests
{
    [Theory]
    [InlineData("Star4 Continue", true, true)]
    [InlineData("Star5 Star3 Continue", true, false)]
    [InlineData("Continue", true, false)]
    [InlineData("Star5 Close", false, false)]
    public void AnyAnswerIsPaidAndOnlyAGoodOneOpensThePage(string taps, bool isAnswered, bool isGood)
    {
        using var game = TestGame.Stage(_ => { });
        game.Get<OpenReviewWindowCommand>().Perform();
        foreach (var tap in taps.Split(' '))
            game.Tap(tap);
        game.Run(0.5f);

        Assert.Equal(Saves.New.Runes + (isAnswered ? GameData.All.ReviewStaticData.RuneReward : 0), game.Progress.Runes);
        Assert.Equal(isAnswered, game.ShowsText("Thanks for your support!"));
        Assert.Equal(isGood ? 1 : 0, game.OpenedLinks.Count);

        // No chapter is behind the player, so only a prompt that was closed comes back.
        game.Restart().Get<OpenReviewWindowCommand>().Perform();
        game.Run(0.5f);
        Assert.Equal(!isAnswered, game.IsShown("Review"));
    }
}
