using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Scripts.Services.Progress;

/// <summary>
/// Reads a saved record value by value, so that one value of the wrong type costs that value and not the game. A number beyond
/// its field's range goes to the nearest one in range; an entry of a list that holds a value which cannot be read is dropped;
/// any other member that cannot be read reads as if it were missing.
/// </summary>
internal static class ProgressReading
{
    private const int ShownLength = 40;

    /// <summary>Nothing when the text is JSON, but not of a record.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static ProgressData? Read(string text, List<ProgressMend> mends)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            return null;

        var clean = CleanRecord(document.RootElement, typeof(ProgressData), "", entry: null, mends, out _);
        return clean.Deserialize<ProgressData>(ProgressExtensions.JsonOptions);
    }

    // Inside an entry of a list a bad value spoils the entry, which the list then drops; elsewhere it is left out.
    private static JsonObject CleanRecord(JsonElement value, Type type, string path, string? entry, List<ProgressMend> mends, out Fault? fault)
    {
        var (clean, faults) = (new JsonObject(), new List<(string Name, Fault Fault)>());
        foreach (var member in value.EnumerateObject())
        {
            if (NameOf(member) is not { } name || MemberOf(type, name) is not { } property)
                continue;

            var where = path.Length == 0 ? name : $"{path}.{name}";
            var node = Clean(member.Value, property.PropertyType, where, entry, mends, out var bad);

            // As the serializer does, a member named twice counts by its last value, whether that can be read or not.
            clean.Remove(name);
            faults.RemoveAll(named => named.Name == name);
            if (bad is not null)
                faults.Add((name, bad));
            else
                clean[name] = node;
        }

        fault = entry is null || faults.Count == 0 ? null : faults[0].Fault;
        if (entry is null)
            mends.AddRange(faults.Select(named => new ProgressMend(Told(named.Fault, "it was read as missing"), Drops: true)));
        return clean;
    }

    private static JsonNode? Clean(JsonElement value, Type type, string path, string? entry, List<ProgressMend> mends, out Fault? fault)
    {
        fault = null;
        if (type == typeof(string))
            return TextOf(value) is { } text ? JsonValue.Create(text) : Refused(value, path, "which is not a text", out fault);
        if (type == typeof(bool))
            return value.ValueKind is JsonValueKind.True or JsonValueKind.False ? JsonValue.Create(value.GetBoolean()) : Refused(value, path, "which is neither true nor false", out fault);
        if (type.IsEnum)
            return Enumerator(value, type, path, mends, out fault);
        if (type == typeof(int))
            return Whole(value, int.MinValue, int.MaxValue, path, mends, out fault);
        if (type == typeof(long))
            return Whole(value, long.MinValue, long.MaxValue, path, mends, out fault);
        if (type == typeof(float))
            return Fraction(value, path, mends, out fault);
        if (type.IsArray)
            return value.ValueKind == JsonValueKind.Array ? List(value, type.GetElementType()!, path, mends) : Refused(value, path, "which is not a list", out fault);
        if (value.ValueKind != JsonValueKind.Object)
            return Refused(value, path, "which is not a record", out fault);

        return CleanRecord(value, type, path, entry, mends, out fault);
    }

    private static JsonArray List(JsonElement value, Type type, string path, List<ProgressMend> mends)
    {
        var clean = new JsonArray();
        var index = 0;
        foreach (var item in value.EnumerateArray())
        {
            var entry = $"{path}[{index++}]";
            var node = Clean(item, type, entry, entry, mends, out var bad);
            if (bad is null)
                clean.Add(node);
            else
                mends.Add(new(Told(bad, bad.Where == entry ? "it was dropped" : $"{entry} was dropped"), Drops: true));
        }

        return clean;
    }

    // Stored as its number. A name is taken for the member that it names.
    private static JsonNode? Enumerator(JsonElement value, Type type, string path, List<ProgressMend> mends, out Fault? fault)
    {
        fault = null;
        if (value.ValueKind == JsonValueKind.String)
        {
            if (TextOf(value) is not { } name || !Enum.GetNames(type).Contains(name))
                return Refused(value, path, "which names nothing", out fault);

            var number = Convert.ToInt64(Enum.Parse(type, name), CultureInfo.InvariantCulture);
            mends.Add(new(Told(new(path, Shown(value), "a name where a number belongs"), $"it was read as {number}"), Drops: false));
            return JsonValue.Create(number);
        }

        return Whole(value, int.MinValue, int.MaxValue, path, mends, out fault);
    }

    private static JsonNode? Whole(JsonElement value, long min, long max, string path, List<ProgressMend> mends, out Fault? fault)
    {
        fault = null;
        if (value.ValueKind != JsonValueKind.Number)
            return Refused(value, path, "which is not a number", out fault);
        if (value.TryGetInt64(out var whole) && whole >= min && whole <= max)
            return JsonValue.Create(whole);

        var number = Number(value);
        var rounded = Math.Round(number, MidpointRounding.AwayFromZero);
        var clamped = rounded <= min ? min : rounded >= max ? max : (long)rounded;
        if (rounded != number || clamped != rounded)
        {
            var problem = rounded != number ? "which is not a whole number" : "beyond its range";
            mends.Add(new(Told(new(path, Shown(value), problem), $"it was set to {clamped.ToString(CultureInfo.InvariantCulture)}"), Drops: false));
        }

        return JsonValue.Create(clamped);
    }

    private static JsonNode? Fraction(JsonElement value, string path, List<ProgressMend> mends, out Fault? fault)
    {
        fault = null;
        if (value.ValueKind != JsonValueKind.Number)
            return Refused(value, path, "which is not a number", out fault);

        var number = Number(value);
        if (Math.Abs(number) <= float.MaxValue)
            return JsonValue.Create((float)number);

        var clamped = Math.Sign(number) * float.MaxValue;
        mends.Add(new(Told(new(path, Shown(value), "beyond its range"), $"it was set to {clamped.ToString(CultureInfo.InvariantCulture)}"), Drops: false));
        return JsonValue.Create(clamped);
    }

    // A double holds any number but one beyond its range, of which the sign says which end is nearest.
    private static double Number(JsonElement value) =>
        value.TryGetDouble(out var number) ? number : value.GetRawText().StartsWith('-') ? double.MinValue : double.MaxValue;

    private static JsonNode? Refused(JsonElement value, string path, string problem, out Fault? fault)
    {
        fault = new(path, Shown(value), problem);
        return null;
    }

    // JSON may escape half of a pair of characters, which makes a text that no string can hold.
    private static string? TextOf(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? NameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // As the serializer matches them: by exact name, among the members that it reads.
    private static PropertyInfo? MemberOf(Type type, string name) =>
        type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance) is { CanRead: true } property
        && property.GetCustomAttribute<JsonIgnoreAttribute>() is null
            ? property
            : null;

    // Never the whole of a long text, and never a line break, so that a hand-edited file cannot write lines of its own into the log.
    private static string Shown(JsonElement value)
    {
        var shown = value.ValueKind switch
        {
            JsonValueKind.Object => "{…}",
            JsonValueKind.Array => "[…]",
            _ => value.GetRawText(),
        };
        return shown.Length > ShownLength ? $"{shown[..ShownLength]}…" : shown;
    }

    private static string Told(Fault fault, string outcome) => $"The saved progress had {fault.Where} of {fault.Shown}, {fault.Problem}; {outcome}.";

    private sealed record Fault(string Where, string Shown, string Problem);
}
