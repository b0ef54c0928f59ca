namespace Morvane.Engine.Logging;

/// <summary>
/// The log. Each run starts its file afresh and keeps the one before beside it, so that the log of a run that crashed
/// survives the next start; where the file cannot be written, or another run holds the folder, only the hook hears of a line.
/// </summary>
public static class Journal
{
    private const string FileName = "morvane.log";
    private const string PreviousFileName = "morvane.previous.log";

    private static StreamWriter? _file;
    private static bool _isInHook;

    static Journal() => RunState.OnReset(() => Written = null);

    /// <summary>The text, the stack trace and the type of every line, except those that a handler writes itself.</summary>
    public static event Action<string, string, LogType>? Written;

    public static void Info(string text) => Write(text, "", LogType.Info);

    public static void Error(string text) => Write(text, "", LogType.Error);

    public static void Exception(Exception exception)
    {
        var cause = exception.GetBaseException();
        Write($"{cause.GetType().Name}: {cause.Message}", cause.StackTrace ?? "", LogType.Exception);
    }

    internal static void Open()
    {
        Close();
        if (!DataFiles.IsHeld)
            return;

        // A folder that takes no new file keeps the log before in the same file, ahead of this run's.
        var isSetAside = DataFiles.Try(() =>
        {
            if (File.Exists(DataFiles.PathOf(FileName)))
                File.Move(DataFiles.PathOf(FileName), DataFiles.PathOf(PreviousFileName), overwrite: true);
        }) is null;
        DataFiles.Try(() => _file = new(DataFiles.PathOf(FileName), append: !isSetAside) { AutoFlush = true });
    }

    internal static void Close()
    {
        DataFiles.Try(() => _file?.Dispose());
        _file = null;
    }

    private static void Write(string text, string stackTrace, LogType type)
    {
        var line = $"{Clock.Wall:HH:mm:ss.fff} {(type == LogType.Info ? "info" : "error")} {text}\n{stackTrace}".TrimEnd();
        DataFiles.Try(() => _file?.WriteLine(line));
        if (_isInHook)
            return;

        _isInHook = true;
        Guard.Run(() => Written?.Invoke(text, stackTrace, type));
        _isInHook = false;
    }
}
