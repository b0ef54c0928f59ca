namespace Services.Time;

/// <summary>Pausing, and the time of day.</summary>
public static class TimeExtensions
{
    public static void PauseGame() => Clock.Scale = 0;

    public static void ResumeGame() => Clock.Scale = 1;

    public static long GetCurrentUnixTime() => Clock.Wall.ToUnixTimeSeconds();

    /// <summary>Never negative: a time saved while the clock ran ahead counts as now.</summary>
    public static long GetSecondsSince(long unixTime) => Math.Max(0, GetCurrentUnixTime() - unixTime);

    public static long GetDaysSinceFirstLaunch(long firstLaunchUnixTime) => GetSecondsSince(firstLaunchUnixTime) / TimeSpan.SecondsPerDay;
}
