namespace Services.Time;

/// <summary>Pausing, and the time of day.</summary>
public static class TimeExtensions
{
    public static void PauseGame() => Clock.Scale = 0;

    public static void ResumeGame() => Clock.Scale = 1;

    public static long GetCurrentUnixTime() => Clock.Wall.ToUnixTimeSeconds();

    /// <summary>
    /// Never negative: a time saved while the clock ran ahead counts as now, and one so far back that the count would run round
    /// counts as the longest time ago.
    /// </summary>
    public static long GetSecondsSince(long unixTime)
    {
        var now = GetCurrentUnixTime();
        return unixTime >= now ? 0 : now - unixTime is var seconds && seconds > 0 ? seconds : long.MaxValue;
    }

    public static long GetDaysSinceFirstLaunch(long firstLaunchUnixTime) => GetSecondsSince(firstLaunchUnixTime) / TimeSpan.SecondsPerDay;
}
