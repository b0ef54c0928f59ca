/*
 * Turns a JSON array into a vector through the given function, and only when the count is exact:
 * for a length of 2, [1, 2] is read and [1, 2, 3] fails.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvane.Content.Data;

/// <summary>Reads a vector from an array of its numbers.</summary>
internal sealed class VectorConverter<T>(int length, Func<float[], T> make) : JsonConverter<T>
{
    /// <summary>
    /// The length is checked before make runs, so make can count on getting exactly that many
    /// numbers.
    /// </summary>
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == length
            ? make(numbers)
            : throw new JsonException($"A {typeof(T).Name} is an array of {length} numbers.");

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
}
