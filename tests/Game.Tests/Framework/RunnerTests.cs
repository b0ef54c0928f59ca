/*
 * Checks what runs later: queued tasks, delayed calls and the callback of a scene load. Each test
 * gets its own staged game and its own _ran list, since xUnit makes a new instance for each, and
 * Dispose ends the game. The numbers in _ran show both what ran and in which order.
 */
namespace Morvane.Tests;

public sealed class RunnerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Stage(_ => { });
    private readonly List<int> _ran = [];

    private TaskManager Tasks => _game.Get<TaskManager>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(300, 5, 300)]
    [InlineData(301, 8, 301)]
    [InlineData(460, 8, 450)]
    public void TheQueueRunsItsOldestTasksWithinItsBudgetAndDropsWhatDoesNotFit(int offered, int inFirstFrame, int inAll)
    {
        // Counts the tasks that AddTask accepts. Of 460 offered, 450 are taken and the last 10 are
        // refused.
        var accepted = Enumerable.Range(0, offered).Count(number => Tasks.AddTask(() => _ran.Add(number)));
        Assert.Equal(inAll, accepted);

        // One direct update shows the budget of a single frame: 5 tasks with 300 waiting, but 8
        // with 301.
        Tasks.Update();
        Assert.Equal(inFirstFrame, _ran.Count);

        // Enough frames to empty the queue: 300 tasks at 5 a frame need 60.
        _game.Step(100);
        Assert.Equal(Enumerable.Range(0, inAll), _ran);
    }

    [Fact]
    public void ATaskThatThrowsOrHasLostItsComponentHoldsUpNoOther()
    {
        var gone = SceneObject.Create("Gone").Add<CoroutineEngine>();
        gone.SceneObject.Destroy();
        // A step lets the destruction take effect before the component is used as an owner.
        _game.Step();

        Tasks.AddTask(() => _ran.Add(1));
        Tasks.AddTask(() => throw new InvalidOperationException("Broken task"));
        // Its owner is gone, so 2 must be missing from the result while 3 still runs.
        Tasks.AddTask(() => _ran.Add(2), gone);
        Tasks.AddTask(() => _ran.Add(3));

        Assert.Contains("Broken task", Assert.Single(_game.StepExpectingErrors(5)));
        Assert.Equal([1, 3], _ran);
        Assert.Contains("Broken task", Assert.Single(_game.Get<ExceptionLog>().Messages).Message);
    }

    [Fact]
    public void OnlyTheDelayedCallsOfASceneEndWithItAndNoneFiresInAPause()
    {
        TimeManager.WaitThen(1, () => _ran.Add(1));
        _game.Get<CoroutineRunner>().WaitThen(1.5f, () => _ran.Add(2));
        // Bound to the current scene, unlike the two calls before it.
        CoroutineRunner.WaitThisSceneThen(1, () => _ran.Add(3));

        TimeExtensions.PauseGame();
        // Two seconds would outlast the longest delay, 1.5, if the pause did not hold it back.
        _game.Run(2);
        Assert.Empty(_ran);

        TimeExtensions.ResumeGame();
        // The scene changes before any call is due, so the third is lost and the other two still
        // fire.
        SceneLoader.LoadScene(SceneName.Main);
        _game.Run(2);
        Assert.Equal([1, 2], _ran);
    }

    [Fact]
    public void LoadingTheActiveSceneCallsBackAndLeavesNoBlackout()
    {
        // A reload would destroy this object, so its survival shows that the scene was left
        // standing.
        var witness = SceneObject.Create("Witness");
        _game.Get<SceneLoader>().Load(SceneName.Main, () => _ran.Add(1));
        _game.Run(1);

        Assert.Equal([1], _ran);
        Assert.True(witness.Exists());
        Assert.Empty(World.FindAll<BlackoutView>());
    }
}
