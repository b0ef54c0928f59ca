namespace Services.Time;

/// <summary>Pausing, and the time of day.</summary>
public static class TimeExtensions
{
    public static void PauseGame() => Clock.Scale = 0;

    public static void ResumeGame() => Clock.Scale = 1;

    public static long GetCurrentUnixTime() => Clock.Wall.ToUnixTimeSeconds();

    public static long GetDaysSinceFirstLaunch(long firstLaunchUnixTime) =>
        (GetCurrentUnixTime() - firstLaunchUnixTime) / TimeSpan.SecondsPerDay;
}
