/*
 * Reads a server's settings from JSON and turns them into the ServerOptions that a room server
 * runs on. Load only parses: settings that the file leaves out keep their defaults, and a caller
 * may still replace some before ToOptions checks the result. ToOptions goes through the bind
 * address, the port, the regions and the limits in turn and stops at the first that fails. An
 * unreadable file and a refused value both surface as a ServerStartException.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Serialization;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;

namespace Ringfall.Server;

/// <summary>A server's settings as its JSON file and command line give them, not yet checked.</summary>
public sealed record ServerConfiguration
{
    /// <summary>A member's properties reach a newcomer in one message.</summary>
    private const int MostPropertyBytes = Wire.MaxRequestBytes;

    /// <summary>
    /// Unknown names, and null where a setting does not allow it, fail the load, so a misspelt
    /// limit is reported instead of leaving its default in force. CheckLimits names the limits
    /// through the same options.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public string Bind { get; init; } = IPAddress.Any.ToString();

    public int Port { get; init; } = Wire.DefaultPort;

    /// <summary>Each region's code with its "HOST:PORT", or with null for the region that this server serves.</summary>
    public OrderedDictionary<string, string?> Regions { get; init; } = new() { [nameof(RegionCode.eu)] = null };

    public ServerLimits Limits { get; init; } = new();

    /// <exception cref="ServerStartException">The file cannot be read.</exception>
    public static ServerConfiguration Load(string path)
    {
        try
        {
            // A file that holds just the word null deserializes to null; the exception thrown for
            // it is caught below like a parse error.
            return JsonSerializer.Deserialize<ServerConfiguration>(File.ReadAllText(path), Format)
                ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception failure)
            when (failure is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A failure's message may span lines, while a ServerStartException promises one.
            throw new ServerStartException($"Cannot read {path}: {failure.Message.ReplaceLineEndings(" ")}");
        }
    }

    /// <exception cref="ServerStartException">A setting makes no sense.</exception>
    public ServerOptions ToOptions()
    {
        if (!IPAddress.TryParse(Bind, out var bind) || bind.AddressFamily != AddressFamily.InterNetwork)
            throw new ServerStartException($"\"{Bind}\" is not an IPv4 address to listen on.");
        if (Port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            throw new ServerStartException($"{Port} is not a port.");
        if (Regions.Count == 0)
            throw new ServerStartException("The configuration lists no region.");
        if (Regions.Values.Count(address => address is null) > 1)
            throw new ServerStartException("Only one region, this server's own, can go without an address.");

        CheckLimits();
        RegionListing[] regions = [.. Regions.Select(ToListing)];
        return new ServerOptions { Bind = bind, Port = Port, Regions = regions, Limits = Limits };
    }

    private void CheckLimits()
    {
        // Walking the serialized record covers each limit without naming it, a new one too as long
        // as it is an int, and yields the camelCase name that the file uses.
        foreach (var limit in JsonSerializer.SerializeToElement(Limits, Format).EnumerateObject())
        {
            if (limit.Value.GetInt32() < 1)
                throw new ServerStartException($"The limit \"{limit.Name}\" must be at least 1.");
        }

        if (Limits.PropertyBytes > MostPropertyBytes)
            throw new ServerStartException($"The limit \"propertyBytes\" must be at most {MostPropertyBytes}.");
        if (Limits.RoomCapacity > byte.MaxValue)
            throw new ServerStartException($"The limit \"roomCapacity\" must be at most {byte.MaxValue}.");
    }

    private static RegionListing ToListing(KeyValuePair<string, string?> region)
    {
        // Names must match exactly, so "EU" is refused, and so is a number such as "1", which
        // Enum.Parse alone would accept.
        var codes = Enum.GetNames<RegionCode>().Except([nameof(RegionCode.none)]).ToArray();
        if (!codes.Contains(region.Key))
            throw new ServerStartException($"\"{region.Key}\" is none of the regions {string.Join(", ", codes)}.");

        // Stays null for this server's own region, whose value is not parsed.
        ServerAddress? address = null;
        if (region.Value is not null && !ServerAddress.TryParse(region.Value, out address))
            throw new ServerStartException($"The address of \"{region.Key}\" must be HOST:PORT or null.");

        return new RegionListing(Enum.Parse<RegionCode>(region.Key), address);
    }
}
