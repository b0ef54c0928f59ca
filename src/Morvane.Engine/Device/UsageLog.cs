using System.Text.Json.Nodes;

namespace Morvane.Engine.Device;

/// <summary>Analytics that stay on this machine: one JSON object a line in analytics.jsonl.</summary>
public static class UsageLog
{
    private const string FileName = "analytics.jsonl";
    private const int BufferedLines = 50;

    private static readonly List<string> Buffer = [];
    private static bool _isActive;

    static UsageLog() => RunState.OnReset(() =>
    {
        Buffer.Clear();
        _isActive = false;
    });

    /// <summary>Nothing is recorded before this. The key is checked for its form and never written down.</summary>
    public static void Activate(string appKey, bool isUpdate)
    {
        _isActive = Guid.TryParseExact(appKey, "D", out _);
        if (!_isActive)
            Journal.Error("The analytics key is not a GUID.");
        Add(new() { ["event"] = "activation", ["isUpdate"] = isUpdate });
    }

    public static void Report(string name, string parameters) => Add(new() { ["event"] = name, ["parameters"] = parameters });

    public static void ReportError(string message, string details) =>
        Add(new() { ["event"] = "error", ["message"] = message, ["details"] = details });

    /// <summary>Lines that cannot be written, or that another run's folder would be given, are dropped: no game should suffer for its statistics.</summary>
    public static void Flush()
    {
        if (Buffer.Count > 0 && DataFiles.IsHeld)
            DataFiles.Try(() => File.AppendAllLines(DataFiles.PathOf(FileName), Buffer));
        Buffer.Clear();
    }

    private static void Add(JsonObject line)
    {
        if (!_isActive)
            return;

        line.Insert(0, "time", Clock.Wall.ToString("O"));
        Buffer.Add(line.ToJsonString());
        if (Buffer.Count >= BufferedLines)
            Flush();
    }
}
