namespace Morvane.Engine.Device;

/// <summary>A named kind of notification.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, string Importance = "Default");
