namespace Morvane.Engine.Device;

/// <summary>A notification that is due at a local time.</summary>
public sealed record Reminder(string Channel, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);
