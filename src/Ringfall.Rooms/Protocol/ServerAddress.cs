/*
 * Parses, prints and resolves the address of a server. TryParse takes only DNS names and IPv4
 * hosts, ToString gives the text form that TryParse reads back, and ResolveAsync turns the host
 * into an endpoint. The constructor checks nothing, so an address built directly may hold a host
 * or port that TryParse would refuse.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Ringfall.Rooms.Protocol;

/// <summary>A host name or IPv4 address with a port, written "HOST:PORT".</summary>
public sealed record ServerAddress(string Host, int Port)
{
    public static ServerAddress Loopback(int port) => new(IPAddress.Loopback.ToString(), port);

    /// <summary>Reads "HOST:PORT", or "HOST" alone for the default port.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out ServerAddress? address)
    {
        // An IPv6 literal such as "::1" splits into more than two parts and gives null, as do a
        // null text and "host:0".
        address = (text ?? "").Trim().Split(':') switch
        {
            [var host] when IsHost(host) => new ServerAddress(host, Wire.DefaultPort),
            [var host, var digits] when IsHost(host) && IsPort(digits, out var port) => new ServerAddress(host, port),
            _ => null,
        };
        return address is not null;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Host}:{Port}");

    /// <summary>Looks the host up without blocking; null when it is unknown.</summary>
    internal async Task<IPEndPoint?> ResolveAsync()
    {
        if (IPAddress.TryParse(Host, out var literal))
            return new IPEndPoint(literal, Port);

        try
        {
            // Only IPv4 is asked for, since Transport turns IPv6 off; the first address found is
            // taken.
            var found = await Dns.GetHostAddressesAsync(Host, AddressFamily.InterNetwork).ConfigureAwait(false);
            return found is [var first, ..] ? new IPEndPoint(first, Port) : null;
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            return null;
        }
    }

    private static bool IsHost(string text) => Uri.CheckHostName(text) is UriHostNameType.Dns or UriHostNameType.IPv4;

    /// <summary>
    /// NumberStyles.None refuses signs and spaces, and ushort refuses what is above 65535.
    /// </summary>
    private static bool IsPort(string text, out ushort port) =>
        ushort.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out port) && port > 0;
}
