using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Ringfall.Engine.Assets;
using Ringfall.Game.Core.Json;

namespace Ringfall.Game.Core.Settings;

/// <summary>The hosts and ids that come with the build, each of which a file in the data folder may override.</summary>
public sealed record BuildSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>The address of the room server to play on.</summary>
    public string Server { get; init; } = "";

    public string NetworkAppId { get; init; } = "";

    /// <summary>When empty, no video is ever ready.</summary>
    public string AdsGameId { get; init; } = "";

    public string AnalyticsKey { get; init; } = "";

    /// <summary>The web host that is asked for the date; when empty, nothing is sent.</summary>
    public string TimeHost { get; init; } = "";

    /// <summary>The web host that the reachability probe calls; when empty, nothing is sent.</summary>
    public string ProbeHost { get; init; } = "";

    /// <summary>The address of the game's page, for rating and sharing; may be empty.</summary>
    public string StoreLink { get; init; } = "";

    public static BuildSettings Load(ContentIndex content, string dataFolder)
    {
        var values = new JsonObject();
        var settings = Overlay(values, $"content/{FileName}", content.Get(FileName).ReadText);

        var path = Path.Combine(dataFolder, FileName);
        return File.Exists(path) ? Overlay(values, path, () => File.ReadAllText(path)) : settings;
    }

    private static BuildSettings Overlay(JsonObject values, string source, Func<string> readText)
    {
        try
        {
            // Read by itself first, so that a mistake is reported with its line in this file.
            var text = readText();
            if (JsonSerializer.Deserialize<BuildSettings>(text, Format) is null)
                throw new RefusedJsonException(JsonFaults.NotAnObject);

            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(text)!)
                values[key] = value;

            return values.Deserialize<BuildSettings>(Format)!;
        }
        catch (JsonException fault)
        {
            throw fault.Explain(source);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{source} cannot be read: {exception.Message}", exception);
        }
    }
}
