/*
 * Gives the game one object through which to reach connection, rooms, members, friends and events.
 * Entering a room and finding friends return nothing: their outcome comes through
 * NetworkEventsProvider, so subscribe there before asking. The connector and the region provider
 * answer through callbacks instead.
 */
using Ringfall.Game.Network.Services.Connection;
using Ringfall.Game.Network.Services.Events;
using Ringfall.Game.Network.Services.Players;
using Ringfall.Game.Network.Services.Rooms;

namespace Ringfall.Game.Network.Services;

/// <summary>The registry of the network services. Disposing it only drops the subscribers of their events.</summary>
public interface INetworkContainer : IDisposable
{
    INetworkRegionProvider NetworkRegionProvider { get; }

    INetworkConnector NetworkConnector { get; }

    INetworkStatus NetworkStatus { get; }

    INetworkEventsProvider NetworkEventsProvider { get; }

    INetworkRoomCreator NetworkRoomCreator { get; }

    INetworkRoomDataProvider NetworkRoomDataProvider { get; }

    INetworkRoomsProvider NetworkRoomsProvider { get; }

    INetworkRoomJoiner NetworkRoomJoiner { get; }

    INetworkPlayersProperties NetworkPlayersProperties { get; }

    INetworkPlayersProvider NetworkPlayersProvider { get; }

    INetworkEventSender NetworkEventSender { get; }

    INetworkFriendsProvider NetworkFriendsProvider { get; }
}
