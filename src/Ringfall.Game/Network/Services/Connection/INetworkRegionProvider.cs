using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Connection;

/// <summary>Measures the regions, from the name server or from a lobby. Both fail when none answers.</summary>
public interface INetworkRegionProvider
{
    /// <summary>The regions that the name server last listed.</summary>
    IReadOnlyList<RegionCode> ListedRegions { get; }

    /// <summary>Reports every listed region's ping in milliseconds; 0 where it could not be measured.</summary>
    void GetRegionPings(Action<IReadOnlyDictionary<RegionCode, int>> onResult, Action onFail);

    void GetBestRegion(Action<RegionCode> onResult, Action onFail);
}
