using System.Reflection;

namespace Services.Analytics;

using Progress = global::Scripts.Services.Progress.Progress;

/// <summary>Reports how the campaign is played.</summary>
public static class GameAnalytics
{
    /// <summary>Set by the build: <c>-p:AnalyticsKey=GUID</c>.</summary>
    public static string AppKey =>
        typeof(GameAnalytics).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == "AnalyticsKey").Value!;

    public static void Activate() =>
        UsageLog.Activate(AppKey, isUpdate: Store.Origin != StoreOrigin.Intact || Store.Read(Progress.ProgressKey).Length > 0);

    /// <summary>The parameters are reported in the order in which they were added.</summary>
    public static void SendEvent(AnalyticsEvent analyticsEvent, Dictionary<AnalyticsParam, string> parameters)
    {
        var entries = parameters.Select(entry => $"\"{entry.Key}\":\"{entry.Value}\"");
        UsageLog.Report(analyticsEvent.ToString(), "{" + string.Join(", ", entries) + "}");
    }

    public static void SendImmediately() => UsageLog.Flush();

    public static void SendError(string message, Exception error) => UsageLog.ReportError(message, error.Message);
}
