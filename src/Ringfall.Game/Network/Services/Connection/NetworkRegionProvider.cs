/*
 * Produces region pings, and the region with the lowest one, through a single routine that both
 * public requests share. The routine checks that the client is in a state that allows it, obtains
 * the region list, pings each region and waits for the pinger to finish. The pings are written
 * into the client's Region objects, from which the callers' results are then read.
 */
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Connection;

/// <summary>Fetches the region list if it can, and pings every region on it.</summary>
public sealed class NetworkRegionProvider(RoomClient client) : Component, INetworkRegionProvider
{
    private const float ListPollSeconds = 0.25f;
    private const float PingPollSeconds = 0.1f;

    public IReadOnlyList<RegionCode> ListedRegions => [.. (client.Regions ?? []).Select(region => region.Code)];

    public void GetRegionPings(Action<IReadOnlyDictionary<RegionCode, int>> onResult, Action onFail) =>
        StartRoutine(GetPingProcess((_, regions) => onResult(PingsOf(regions)), onFail));

    public void GetBestRegion(Action<RegionCode> onResult, Action onFail) =>
        StartRoutine(GetPingProcess((best, _) => onResult(best), onFail));

    /// <summary>
    /// ToDictionary throws on a repeated key, so only the first region of each code is kept.
    /// </summary>
    private static Dictionary<RegionCode, int> PingsOf(IEnumerable<Region> regions) =>
        regions.DistinctBy(region => region.Code).ToDictionary(region => region.Code, region => region.Ping);

    private IEnumerator<Wait> GetPingProcess(Action<RegionCode, IReadOnlyList<Region>> onResult, Action onFail)
    {
        if (client.State is not (ClientState.ConnectedToNameServer or ClientState.JoinedLobby))
        {
            onFail();
            yield break;
        }

        // The old list is dropped only when a new request went out; the loop below takes a null
        // list to mean that the answer is still to come. Leaving the name server also ends the
        // wait, with an empty list if none came.
        if (client.RequestRegions())
            client.ForgetRegions();
        while (client.Regions is null && client.IsOnNameServer)
            yield return Wait.Seconds(ListPollSeconds);

        var regions = client.Regions ?? [];
        var pinger = client.CreatePinger();
        foreach (var region in regions)
            pinger.Ping(region);
        while (!pinger.IsDone)
            yield return Wait.Seconds(PingPollSeconds);

        // A ping of 0 means unmeasured and must not win: of 0, 80 and 45, the best is 45. If all
        // are 0, MinBy gives null and both requests fail.
        if (regions.Where(region => region.Ping > 0).MinBy(region => region.Ping) is { } best)
            onResult(best.Code, regions);
        else
            onFail();
    }
}
