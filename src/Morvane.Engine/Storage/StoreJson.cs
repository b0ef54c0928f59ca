using System.Text.Json.Serialization;

namespace Morvane.Engine.Storage;

[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class StoreJson : JsonSerializerContext;
