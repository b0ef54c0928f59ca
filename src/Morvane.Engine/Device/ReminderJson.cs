using System.Text.Json.Serialization;

namespace Morvane.Engine.Device;

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(ReminderSchedule))]
internal sealed partial class ReminderJson : JsonSerializerContext;
