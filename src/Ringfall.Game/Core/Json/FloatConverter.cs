using System.Globalization;
using System.Text.Json;

namespace Ringfall.Game.Core.Json;

/// <summary>Reads a float from a number or from a text, and writes it as a text of seven digits at most.</summary>
internal sealed class FloatConverter() : TextConverter<float>(Parse)
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? reader.GetSingle() : base.Read(ref reader, typeToConvert, options);

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString("G7", CultureInfo.InvariantCulture));

    // Group separators are refused: "0,5" must not pass for five.
    private static float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new RefusedJsonException($"\"{text}\" is not a number.");
}
