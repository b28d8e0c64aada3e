using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Players;

/// <summary>Looks friends up by their nicknames, which are their user ids.</summary>
public sealed class NetworkFriendsProvider(RoomClient client) : INetworkFriendsProvider
{
    public int LastRequestMilisecondsLeft => (int)client.FriendsAge.TotalMilliseconds;

    public IReadOnlyCollection<NetworkFriendInfo>? GetFriendInfos() => client.Friends;

    public void FindFriends(string[] friendNicknames) => client.FindFriends(friendNicknames);
}
