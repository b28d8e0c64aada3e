using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Players;

/// <summary>Asks the service who is online, and in which room.</summary>
public interface INetworkFriendsProvider
{
    /// <summary>The age of the last answer.</summary>
    int LastRequestMilisecondsLeft { get; }

    /// <summary>The last answer; null before the first.</summary>
    IReadOnlyCollection<NetworkFriendInfo>? GetFriendInfos();

    /// <summary>The answer is announced by a network event.</summary>
    void FindFriends(string[] friendNicknames);
}
