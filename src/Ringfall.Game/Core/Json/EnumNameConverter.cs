/*
 * Converts enumerations to and from their names: CanConvert claims each enum type, and Read hands
 * the text to Parse, which checks it against that type's names.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringfall.Game.Core.Json;

/// <summary>Reads any enumeration from the exact name of one of its values, never from a number.</summary>
internal sealed class EnumNameConverter : JsonConverter<object>
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    /// <summary>
    /// IsDefined matches names case-sensitively, so "english" is refused for English, and so is
    /// "1", which Enum.Parse alone would accept as a number.
    /// </summary>
    public static object Parse(Type type, string? name) => name is not null && Enum.IsDefined(type, name)
        ? Enum.Parse(type, name)
        : throw new RefusedJsonException($"\"{name}\" is none of {string.Join(", ", Enum.GetNames(type))}.");

    public override object Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Parse(typeToConvert, reader.GetString());

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
