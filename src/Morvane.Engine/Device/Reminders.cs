using System.Text.Json;

namespace Morvane.Engine.Device;

/// <summary>The schedule of local notifications. What a frame changes is written to notifications.json at its end.</summary>
public static class Reminders
{
    private const string FileName = "notifications.json";

    private static ReminderSchedule _schedule = null!;
    private static bool _isDirty;

    static Reminders() => RunState.OnReset(() => (_schedule, _isDirty) = (new([], []), false));

    public static void Register(ReminderChannel channel)
    {
        _schedule.Channels.RemoveAll(known => known.Id == channel.Id);
        _schedule.Channels.Add(channel);
        _isDirty = true;
    }

    public static void Schedule(Reminder reminder)
    {
        _schedule.Notifications.Add(reminder);
        _isDirty = true;
    }

    /// <summary>Both those still to come and those already due.</summary>
    public static void CancelAll()
    {
        _schedule.Notifications.Clear();
        _isDirty = true;
    }

    // Held back until this run holds the data folder.
    internal static void Commit()
    {
        if (_isDirty && DataFiles.IsHeld)
            Write();
    }

    private static void Write()
    {
        _isDirty = false;
        var content = JsonSerializer.SerializeToUtf8Bytes(_schedule, ReminderJson.Default.ReminderSchedule);
        if (DataFiles.Try(() => DataFiles.Replace(FileName, content)) is { } failure)
            Journal.Info($"The notifications could not be written: {failure.Message}");
    }
}
