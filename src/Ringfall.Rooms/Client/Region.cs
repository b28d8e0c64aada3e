using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Client;

/// <summary>A region that the name server listed.</summary>
public sealed class Region(RegionCode code, ServerAddress address)
{
    public RegionCode Code => code;

    public ServerAddress Address => address;

    /// <summary>The last round trip in milliseconds: at least 1, or 0 when it was not measured.</summary>
    public int Ping { get; internal set; }
}
