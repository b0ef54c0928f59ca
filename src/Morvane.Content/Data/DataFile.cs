/*
 * Reads a JSON resource embedded in this assembly into a typed object. Load opens the stream,
 * deserializes it with one shared set of options, whose converters handle vectors and named
 * content, and turns a JsonException into one that tells the file and the JSON path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvane.Content.Data;

/// <summary>Reads the JSON files of this folder, which are built into the game.</summary>
internal static class DataFile
{
    /// <summary>
    /// Strict about content: a member the type lacks, or a number in place of an enumerator's name,
    /// fails the load, so a misspelt key does not pass unnoticed as a default value.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new VectorConverter<Vector2>(2, numbers => new(numbers)),
            new VectorConverter<Vector3>(3, numbers => new(numbers)),
            new ReferenceConverterFactory(),
        },
    };

    /// <exception cref="InvalidDataException">Names the file and the place in it.</exception>
    public static T Load<T>(string name)
    {
        using var stream = typeof(DataFile).Assembly.GetManifestResourceStream($"{name}.json")
            ?? throw new InvalidDataException($"There is no {name}.json.");
        try
        {
            // The JSON text null deserializes to null; throwing here, inside the try, lets the
            // catch add the file's name.
            return JsonSerializer.Deserialize<T>(stream, Options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{name}.json, at {exception.Path}: {exception.Message}");
        }
    }
}
