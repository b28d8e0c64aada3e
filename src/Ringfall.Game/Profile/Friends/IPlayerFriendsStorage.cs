namespace Ringfall.Game.Profile.Friends;

/// <summary>The nicknames that the player has marked as friends.</summary>
public interface IPlayerFriendsStorage
{
    void AddFriend(string nickname);

    void RemoveFriend(string nickname);

    IReadOnlyList<string> GetFriends();
}
