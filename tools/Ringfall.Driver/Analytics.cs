using System.Text.Json.Nodes;
using Ringfall.Game.Core.Analytics;

namespace Ringfall.Driver;

/// <summary>Reads back what a game has reported to its analytics.</summary>
public static class Analytics
{
    /// <summary>The parameters of each event of a name, as "key=value key=value", in the order of sending.</summary>
    public static List<string> Reported(this EngineRig rig, string eventName) =>
    [
        .. File.ReadLines(Path.Combine(rig.Host.DataFolder, MetricsFile.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["name"] == eventName)
            .Select(line => line["parameters"]?.AsObject() ?? [])
            .Select(parameters => string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))),
    ];
}
