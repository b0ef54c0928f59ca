namespace Infrastructure.Command;

/// <summary>An action that succeeds or fails, now or later. Its <c>Perform</c> begins with <see cref="PerformCommand"/>.</summary>
public abstract class GameCommand
{
    private readonly CommandRun _run = new();

    public bool IsSuccess => _run.IsSuccess;

    /// <summary>Calls back at once if the run has finished. Otherwise this pair replaces any earlier one.</summary>
    public void Then(Action? success, Action? fail = null) => _run.Then(success, fail);

    protected void PerformCommand() => _run.Start();

    protected GameCommand Apply()
    {
        _run.Finish(isSuccess: true);
        return this;
    }

    protected GameCommand Fail()
    {
        _run.Finish(isSuccess: false);
        return this;
    }

    /// <summary>Declares that the run will finish later.</summary>
    protected GameCommand Wait()
    {
        _run.Wait();
        return this;
    }
}

/// <summary>A <see cref="GameCommand"/> whose success carries a result.</summary>
public abstract class GameCommand<TResult>
{
    private readonly CommandRun _run = new();
    private TResult _result = default!;

    public bool IsSuccess => _run.IsSuccess;

    /// <inheritdoc cref="GameCommand.Then"/>
    public void Then(Action<TResult>? success, Action? fail = null) => _run.Then(() => success?.Invoke(_result), fail);

    protected void PerformCommand()
    {
        _result = default!;
        _run.Start();
    }

    protected GameCommand<TResult> Apply(TResult result) => Finish(isSuccess: true, result);

    protected GameCommand<TResult> Fail() => Finish(isSuccess: false, default!);

    /// <inheritdoc cref="GameCommand.Wait"/>
    protected GameCommand<TResult> Wait()
    {
        _run.Wait();
        return this;
    }

    private GameCommand<TResult> Finish(bool isSuccess, TResult result)
    {
        if (!_run.IsExecuted)
            _result = result;
        _run.Finish(isSuccess);
        return this;
    }
}
