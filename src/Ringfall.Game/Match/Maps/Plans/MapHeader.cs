using Ringfall.Engine.Assets;
using Ringfall.Game.Core;

namespace Ringfall.Game.Match.Maps.Plans;

/// <summary>The first line of a map file, which is all that the list of maps needs.</summary>
/// <param name="PictureSize">The side of the square, centred on the origin, that the map's picture shows.</param>
public sealed record MapHeader(string Key, IReadOnlyList<EGameMode> Modes, float PictureSize, bool HasClouds)
{
    public static MapHeader Read(ContentFile file)
    {
        if (ContentLine.Read(file).FirstOrDefault() is not { Keyword: "map" } line)
            throw new ContentException($"{file} must begin with a map line.");

        var modes = line.Words.Skip(1).Select(word =>
            Enum.TryParse<EGameMode>(word, out var mode) ? mode : throw line.Error($"\"{word}\" is not a game mode."));
        var header = new MapHeader(file.Name, [.. modes], line.Number(0), line.Option("sky") == "clouds");
        line.RejectUnreadOptions();
        return header;
    }
}
