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

    protected GameCommand Apply() => Finish(nameof(Apply), isSuccess: true);

    protected GameCommand Fail() => Finish(nameof(Fail), isSuccess: false);

    /// <summary>Declares that the run will finish later.</summary>
    protected GameCommand Wait()
    {
        if (IsOpen(nameof(Wait)))
            IsSuccess = false;
        return this;
    }

    /// <summary>Whether the run may still end, which the first outcome settles. A step taken without a start is logged.</summary>
    private bool IsOpen(string step)
    {
        if (_isExecuted)
            return false;

        if (!_isStarted)
            Journal.Error($"You should call PerformCommand before {step}");
        return true;
    }

    private GameCommand Finish(string step, bool isSuccess)
    {
        if (!IsOpen(step))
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

    protected GameCommand<TResult> Apply(TResult result) => Finish(nameof(Apply), isSuccess: true, result);

    protected GameCommand<TResult> Fail() => Finish(nameof(Fail), isSuccess: false, default!);

    /// <inheritdoc cref="GameCommand.Wait"/>
    protected GameCommand<TResult> Wait()
    {
        if (IsOpen(nameof(Wait)))
            IsSuccess = false;
        return this;
    }

    private bool IsOpen(string step)
    {
        if (_isExecuted)
            return false;

        if (!_isStarted)
            Journal.Error($"You should call PerformCommand before {step}");
        return true;
    }

    private GameCommand<TResult> Finish(string step, bool isSuccess, TResult result)
    {
        if (!IsOpen(step))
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
