/// <summary>Delayed calls that survive a change of scene.</summary>
public sealed class TimeManager : Component
{
    private static TimeManager? _instance;

    static TimeManager() => RunState.OnReset(() => _instance = null);

    public static TimeManager Instance =>
        _instance.Exists() ? _instance : _instance = PersistentObject.With<TimeManager>(nameof(TimeManager));

    /// <summary>Waits in game time, so not during a pause.</summary>
    public static void WaitThen(float seconds, Action? callback)
    {
        if (callback is not null)
            Instance.CallLater(seconds, callback);
    }
}
