namespace Infrastructure.Command;

/// <summary>An action that succeeds or fails, now or later. Its <c>Perform</c> begins with <see cref="PerformCommand"/>.</summary>
public abstract class GameCommand
{
    private Action? _successAction;
    private Action? _failAction;
    private bool _isExecuted;
    private bool _isStarted;

    public bool IsSuccess { get; private set; }

    /// <summary>Calls back at once if the run has finished. Otherwise this pair replaces any earlier one.</summary>
    public void Then(Action? success, Action? fail = null)
    {
        (_successAction, _failAction) = (success, fail);
        if (_isExecuted)
            Report();
    }

    protected void PerformCommand() => (_successAction, _failAction, IsSuccess, _isExecuted, _isStarted) = (null, null, false, false, true);

    protected GameCommand Apply() => Finish(isSuccess: true, "You should call PerformCommand before Apply");

    protected GameCommand Fail() => Finish(isSuccess: false, "You should call PerformCommand before Fail");

    /// <summary>Declares that the run will finish later.</summary>
    protected GameCommand Wait()
    {
        if (IsOpen("You should call PerformCommand before Wait"))
            IsSuccess = false;
        return this;
    }

    private bool IsOpen(string misuse) => CommandRun.IsOpen(_isExecuted, _isStarted, misuse);

    private GameCommand Finish(bool isSuccess, string misuse)
    {
        if (!IsOpen(misuse))
            return this;

        (IsSuccess, _isExecuted, _isStarted) = (isSuccess, true, false);
        Report();
        return this;
    }

    // The callbacks are let go only after the one that runs has returned.
    private void Report()
    {
        (IsSuccess ? _successAction : _failAction)?.Invoke();
        (_successAction, _failAction) = (null, null);
    }
}

/// <summary>A <see cref="GameCommand"/> whose success carries a result.</summary>
public abstract class GameCommand<TResult>
{
    private TResult _result = default!;
    private Action<TResult>? _successAction;
    private Action? _failAction;
    private bool _isExecuted;
    private bool _isStarted;

    public bool IsSuccess { get; private set; }

    /// <inheritdoc cref="GameCommand.Then"/>
    public void Then(Action<TResult>? success, Action? fail = null)
    {
        (_successAction, _failAction) = (success, fail);
        if (_isExecuted)
            Report();
    }

    protected void PerformCommand() =>
        (_successAction, _failAction, IsSuccess, _result, _isExecuted, _isStarted) = (null, null, false, default!, false, true);

    protected GameCommand<TResult> Apply(TResult result) => Finish(isSuccess: true, result, "You should call PerformCommand before Apply");

    protected GameCommand<TResult> Fail() => Finish(isSuccess: false, default!, "You should call PerformCommand before Fail");

    /// <inheritdoc cref="GameCommand.Wait"/>
    protected GameCommand<TResult> Wait()
    {
        if (IsOpen("You should call PerformCommand before Wait"))
            IsSuccess = false;
        return this;
    }

    private bool IsOpen(string misuse) => CommandRun.IsOpen(_isExecuted, _isStarted, misuse);

    private GameCommand<TResult> Finish(bool isSuccess, TResult result, string misuse)
    {
        if (!IsOpen(misuse))
            return this;

        (_result, IsSuccess, _isExecuted, _isStarted) = (result, isSuccess, true, false);
        Report();
        return this;
    }

    private void Report()
    {
        if (IsSuccess)
            _successAction?.Invoke(_result);
        else
            _failAction?.Invoke();
        (_successAction, _failAction) = (null, null);
    }
}

/// <summary>What both kinds of command share.</summary>
internal static class CommandRun
{
    /// <summary>Whether a run may still end, which its first outcome settles. A step taken without a start logs the misuse.</summary>
    public static bool IsOpen(bool isExecuted, bool isStarted, string misuse)
    {
        if (isExecuted)
            return false;

        if (!isStarted)
            Journal.Error(misuse);
        return true;
    }
}
