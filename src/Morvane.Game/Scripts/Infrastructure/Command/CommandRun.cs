/*
 * Goes from Start to a single Finish, and Then may come before or after that. Whichever of Finish
 * and Then comes second triggers the report. Start clears everything, so one object can serve many
 * runs.
 */
namespace Infrastructure.Command;

/// <summary>One run of a command: its outcome, and the callbacks that wait for it.</summary>
internal sealed class CommandRun
{
    private Action? _successAction;
    private Action? _failAction;
    private bool _isStarted;

    public bool IsSuccess { get; private set; }

    public bool IsExecuted { get; private set; }

    public void Start() => (_successAction, _failAction, IsSuccess, IsExecuted, _isStarted) = (null, null, false, false, true);

    public void Finish(bool isSuccess)
    {
        // The first outcome stands; a Fail after an Apply changes nothing.
        if (IsExecuted)
            return;

        // Only logs a missing Start; the run still finishes.
        ExpectStarted(isSuccess ? "Apply" : "Fail");
        (IsSuccess, IsExecuted, _isStarted) = (isSuccess, true, false);
        Report();
    }

    public void Wait()
    {
        if (!IsExecuted)
            ExpectStarted("Wait");
    }

    public void Then(Action? success, Action? fail)
    {
        (_successAction, _failAction) = (success, fail);
        // Without this, callbacks given after a run that finished at once would never be called.
        if (IsExecuted)
            Report();
    }

    private void ExpectStarted(string step)
    {
        if (!_isStarted)
            Journal.Error($"You should call PerformCommand before {step}");
    }

    private void Report()
    {
        (IsSuccess ? _successAction : _failAction)?.Invoke();
        (_successAction, _failAction) = (null, null);
    }
}
