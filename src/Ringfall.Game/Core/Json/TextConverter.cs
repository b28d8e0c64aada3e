using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringfall.Game.Core.Json;

/// <summary>Fills a property from a JSON text by a function, which may refuse the text as malformed.</summary>
internal class TextConverter<T>(Func<string, T?> parse) : JsonConverter<T>
{
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        parse(reader.GetString() ?? throw new JsonException());

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException($"A {typeof(T).Name} is only ever read.");
}
