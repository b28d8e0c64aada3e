/*
 * Creates each network service once and hands them all the same RoomClient, so what one service
 * changes, such as the joined room, is what the others read. Services that are components are also
 * added to the startup object; the rest are plain wrappers that need no scene.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Game.Network.Services.Connection;
using Ringfall.Game.Network.Services.Events;
using Ringfall.Game.Network.Services.Players;
using Ringfall.Game.Network.Services.Rooms;
using Ringfall.Rooms.Client;

namespace Ringfall.Game.Network.Services;

/// <summary>Builds the network services over one room client, for the whole run.</summary>
public sealed class NetworkContainer(SceneObject startupObject, RoomClient client) : INetworkContainer
{
    /// <summary>
    /// It runs its pings as a routine, which a component can do only as part of a scene object; the
    /// connector is added for the same reason.
    /// </summary>
    public INetworkRegionProvider NetworkRegionProvider { get; } = startupObject.Add(new NetworkRegionProvider(client));

    public INetworkConnector NetworkConnector { get; } = startupObject.Add(new NetworkConnector(client));

    public INetworkStatus NetworkStatus { get; } = new NetworkStatus(client);

    /// <summary>
    /// Added to the scene object because it attaches itself to the client in OnCreated, a
    /// component's hook; without that, no network event would reach the game.
    /// </summary>
    public INetworkEventsProvider NetworkEventsProvider { get; } = startupObject.Add(new NetworkEventsProvider(client));

    public INetworkRoomCreator NetworkRoomCreator { get; } = new NetworkRoomCreator(client);

    public INetworkRoomDataProvider NetworkRoomDataProvider { get; } = new NetworkRoomDataProvider(client);

    public INetworkRoomsProvider NetworkRoomsProvider { get; } = new NetworkRoomsProvider(client);

    public INetworkRoomJoiner NetworkRoomJoiner { get; } = new NetworkRoomJoiner(client);

    public INetworkPlayersProperties NetworkPlayersProperties { get; } = new NetworkPlayersProperties(client);

    public INetworkPlayersProvider NetworkPlayersProvider { get; } = new NetworkPlayersProvider(client);

    public INetworkEventSender NetworkEventSender { get; } = new NetworkEventSender(client);

    public INetworkFriendsProvider NetworkFriendsProvider { get; } = new NetworkFriendsProvider(client);

    /// <summary>
    /// The connection stays open and the services stay usable; closing it is the work of
    /// NetworkConnector.Disconnect.
    /// </summary>
    public void Dispose() => NetworkEventsProvider.Dispose();
}
