using Ringfall.Game.Lobby.Online.Friends;
using Ringfall.Game.Lobby.Online.Regions;
using Ringfall.Game.Lobby.Online.Rooms;

namespace Ringfall.Game.Lobby.Online;

/// <summary>The views of the online lobby and of its regions window.</summary>
public sealed record OnlineViews(
    CustomLobbyWindow CustomLobbyWindow,
    RegionsLobbyWindow RegionsLobbyWindow,
    CreateRoomLobbyView CreateRoomLobbyView,
    RoomsLobbyView RoomsLobbyView,
    FriendsLobbyView FriendsLobbyView);
