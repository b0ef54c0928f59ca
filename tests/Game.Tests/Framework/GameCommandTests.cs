/*
 * Checks the life of a command: begin, finish once with success or failure, and answer those who
 * ask through Then. Errand and Chore open the inherited steps of the typed and the plain form to
 * the tests. The callbacks write to _calls, and misuse is read from the errors that the host's
 * next step returns.
 */
namespace Morvane.Tests;

public sealed class GameCommandTests
{
    private readonly List<string> _calls = [];
    private readonly Errand _errand = new();

    [Fact]
    public void OnlyTheLatestPairHearsOfALateOutcomeAndTheFirstOutcomeStands()
    {
        _errand.Begin();
        Watch("first");
        // Replaces the first pair, which is never called, because a waiting command keeps only the
        // latest.
        Watch("second");
        Assert.Empty(_calls);

        _errand.Succeed(5);
        // The outcome is settled by now, so neither this nor the failure after it changes the 5.
        _errand.Succeed(6);
        _errand.GiveUp();
        // Asked after the end, so it is answered at once from the stored result.
        Watch("afterwards");

        Assert.Equal(["second 5", "afterwards 5"], _calls);
        Assert.True(_errand.IsSuccess);
    }

    [Fact]
    public void ANewRunForgetsTheCallbacksAndTheOutcomeOfTheLast()
    {
        // Registered before the command begins, so Begin throws it away.
        Watch("too early");
        _errand.Begin();
        _errand.Succeed(5);
        // Begins anew after a success, which must leave no trace: the next watcher hears only the
        // failure.
        _errand.Begin();
        Watch("again");
        _errand.GiveUp();

        Assert.Equal(["again failed"], _calls);
        Assert.False(_errand.IsSuccess);
    }

    [Fact]
    public void FinishingWithoutBeginningIsLoggedAndStillCounts()
    {
        using var host = TestHost.OfScene(_ => { });
        _errand.Succeed(1);

        Assert.Equal(["You should call PerformCommand before Apply"], host.StepExpectingErrors());
        Assert.True(_errand.IsSuccess);
    }

    /// <summary>
    /// The step is the method name that the logged message must contain.
    /// </summary>
    [Theory]
    [InlineData("Apply", true)]
    [InlineData("Fail", false)]
    public void ThePlainFormLogsAMisuseFinishesOnceAndAnswersEveryLaterThen(string step, bool isSuccess)
    {
        using var host = TestHost.OfScene(_ => { });
        var chore = new Chore();
        chore.Finish(isSuccess);
        // The opposite outcome and the late Wait change nothing and log nothing more; the single
        // error comes from the first call.
        chore.Finish(!isSuccess);
        chore.Later();
        Assert.Equal([$"You should call PerformCommand before {step}"], host.StepExpectingErrors());

        chore.Then(() => _calls.Add("yes"), () => _calls.Add("no"));
        // Once finished, the command answers each request, not only the latest, so two answers are
        // expected.
        chore.Then(() => _calls.Add("yes"), () => _calls.Add("no"));
        Assert.Equal(isSuccess ? ["yes", "yes"] : ["no", "no"], _calls);
        Assert.Equal(isSuccess, chore.IsSuccess);

        // A new command that has neither begun nor finished, so here Wait itself is the misuse.
        new Chore().Later();
        Assert.Equal(["You should call PerformCommand before Wait"], host.StepExpectingErrors());
    }

    private void Watch(string name) => _errand.Then(result => _calls.Add($"{name} {result}"), () => _calls.Add($"{name} failed"));

    private sealed class Chore : GameCommand
    {
        public void Finish(bool isSuccess)
        {
            if (isSuccess)
                Apply();
            else
                Fail();
        }

        public void Later() => Wait();
    }

    private sealed class Errand : GameCommand<int>
    {
        public void Begin()
        {
            // Must come before Wait, which otherwise logs an error.
            PerformCommand();
            Wait();
        }

        public void Succeed(int result) => Apply(result);

        public void GiveUp() => Fail();
    }
}
