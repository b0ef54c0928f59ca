/*
 * Lets a JSON string stand for an object made by code. The factory claims the content types and
 * closes Converter over the one asked for, whose Read looks the string up through
 * ContentReference.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvane.Content.Data;

/// <summary>Reads a sprite, clips or a template from a <see cref="ContentReference"/>.</summary>
internal sealed class ReferenceConverterFactory : JsonConverterFactory
{
    /// <summary>
    /// An array of clips is claimed whole, so it is written as one reference and not as a JSON
    /// array.
    /// </summary>
    public override bool CanConvert(Type type) =>
        type == typeof(Sprite) || type == typeof(SoundClip) || type == typeof(SoundClip[]) || type.IsAssignableTo(typeof(Template));

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type))!;

    private sealed class Converter<T> : JsonConverter<T> where T : class
    {
        /// <summary>
        /// A member of another type than T fails in the same way as a name that is not found.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ContentReference.Resolve(reader.GetString()!) as T
                ?? throw new JsonException($"\"{reader.GetString()}\" names no {typeof(T).Name}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
