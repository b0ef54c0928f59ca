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
        Watch("second");
        Assert.Empty(_calls);

        _errand.Succeed(5);
        _errand.Succeed(6);
        _errand.GiveUp();
        Watch("afterwards");

        Assert.Equal(["second 5", "afterwards 5"], _calls);
        Assert.True(_errand.IsSuccess);
    }

    [Fact]
    public void ANewRunForgetsTheCallbacksAndTheOutcomeOfTheLast()
    {
        Watch("too early");
        _errand.Begin();
        _errand.Succeed(5);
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

    private void Watch(string name) => _errand.Then(result => _calls.Add($"{name} {result}"), () => _calls.Add($"{name} failed"));

    private sealed class Errand : GameCommand<int>
    {
        public void Begin()
        {
            PerformCommand();
            Wait();
        }

        public void Succeed(int result) => Apply(result);

        public void GiveUp() => Fail();
    }
}
