/*
 * Takes JSON numbers directly and sends other tokens through the base class to Parse, while
 * writing gives a plain JSON number.
 */
using System.Globalization;
using System.Text.Json;

namespace Ringfall.Game.Core.Json;

/// <summary>Reads an integer from a number or from a text.</summary>
internal sealed class IntegerConverter() : TextConverter<int>(Parse)
{
    /// <summary>
    /// The integer style applies: " -5 " gives -5, while "1.5", "1,000" and "3000000000", which
    /// overflows an int, are refused.
    /// </summary>
    public static int Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new RefusedJsonException($"\"{text}\" is not a whole number.");

    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? reader.GetInt32() : base.Read(ref reader, typeToConvert, options);

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
