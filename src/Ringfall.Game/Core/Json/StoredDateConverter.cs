using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringfall.Game.Core.Json;

/// <summary>The one text form of a stored date, inside a record or under a key of its own.</summary>
internal sealed class StoredDateConverter : JsonConverter<DateTime>
{
    private const string Pattern = "MM/dd/yyyy HH:mm:ss";

    public static string Format(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        TryParse(reader.GetString(), out var date) ? date : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(Format(value));
}
