using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Ringfall.Game.Core.Json;

/// <summary>The JSON of the stored profile: compact, in plain ASCII, and the same under every culture.</summary>
internal static partial class StoredJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new StoredDateConverter() },
    };

    // No stock encoder escapes all beyond ASCII yet leaves "<", "&" and "+" alone, so the former is done afterwards.
    public static string Write<T>(T value) =>
        BeyondAscii().Replace(JsonSerializer.Serialize(value, Options), match => $"\\u{(int)match.ValueSpan[0]:X4}");

    /// <summary>Null for a text that is not of the type's shape.</summary>
    public static T? TryRead<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex("[^ -~]")]
    private static partial Regex BeyondAscii();
}
