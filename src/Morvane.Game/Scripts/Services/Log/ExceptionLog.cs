/*
 * Filters logged messages down to errors and exceptions, stores their text, notifies one listener
 * and passes them on to GameAnalytics.
 */
namespace Services.Log.Battle;

/// <summary>Collects every error that is logged, for the developers' viewer and the analytics.</summary>
public sealed class ExceptionLog
{
    private readonly List<LogMessage> _messages = [];
    private Action? _callback;

    public IReadOnlyList<LogMessage> Messages => _messages;

    public static string Describe(string condition, string stackTrace) =>
        $"<color=red>An exception was intercepted:</color>\n{condition}\n{stackTrace}";

    /// <summary>
    /// There is room for one callback, so setting another replaces it.
    /// </summary>
    public void SetExceptionCallback(Action callback) => _callback = callback;

    public void ClearExceptionCallback() => _callback = null;

    public void HandleLog(string condition, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception))
            return;

        // Stored before the callback runs, so that a listener reading Messages finds the new
        // entry.
        _messages.Add(new(Describe(condition, stackTrace)));
        _callback?.Invoke();
        // The exception is never thrown; it only carries the stack trace, since SendError reports
        // its message.
        GameAnalytics.SendError(condition, new InvalidOperationException(stackTrace));
    }
}
