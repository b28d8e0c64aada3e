/*
 * Each step sends a client's request and then runs the rig until the client reports the state that
 * the request leads to, or throws a DriverException after 10 s on the rig's clock, about 600
 * steps. The client must be one that the rig's steps pump, or its state would not move on. The
 * same client comes back, so calls can be nested.
 */
using System.Net;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Driver.Network;

/// <summary>Takes a rig's bare clients into a lobby and its rooms, stepping until they are there.</summary>
public static class RoomSteps
{
    public static readonly LobbyId Lobby = new("lobby", LobbyKind.SqlLobby);

    extension(NetworkRig rig)
    {
        public RoomClient InLobby(string name, ServerAddress? via = null, IPAddress? from = null) =>
            rig.EnterLobby(rig.AddClient(name, via, from));

        // Separate from InLobby for callers that must set up the client between adding and
        // connecting it, as Party does with its AppId.
        public RoomClient EnterLobby(RoomClient client)
        {
            client.ConnectToRegion(RegionCode.eu);
            rig.Until(() => client.State == ClientState.ConnectedToMaster);
            client.JoinLobby(Lobby);
            rig.Until(() => client.State == ClientState.JoinedLobby);
            return client;
        }

        public RoomClient Create(RoomClient client, RoomSettings? settings = null)
        {
            client.CreateRoom(settings ?? new RoomSettings(Capacity: 10));
            rig.Until(() => client.State == ClientState.JoinedRoom);
            return client;
        }

        public RoomClient Join(RoomClient client, string room)
        {
            client.JoinRoom(room);
            rig.Until(() => client.State == ClientState.JoinedRoom);
            return client;
        }
    }
}
