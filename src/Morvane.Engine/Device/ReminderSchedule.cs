/*
 * The root of notifications.json, which Reminders changes in place and writes whole.
 */
namespace Morvane.Engine.Device;

internal sealed record ReminderSchedule(List<ReminderChannel> Channels, List<Reminder> Notifications);
