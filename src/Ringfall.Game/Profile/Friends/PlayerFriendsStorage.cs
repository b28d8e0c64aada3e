/*
 * Loads the list of friends once, at construction, and then answers from memory, rewriting the
 * whole list under one key after a change.
 */
using Ringfall.Engine.Storage;

namespace Ringfall.Game.Profile.Friends;

/// <summary>The friends, in the order in which they were added.</summary>
public sealed class PlayerFriendsStorage(PreferenceStore preferences) : IPlayerFriendsStorage
{
    private const string FriendsKey = "friends";

    private readonly List<string> _friends = preferences.GetTexts(FriendsKey) ?? [];

    public void AddFriend(string nickname)
    {
        // Names are compared exactly, case included; a name already present causes no write.
        if (_friends.AddIfNew(nickname))
            preferences.SetJson(FriendsKey, _friends);
    }

    public void RemoveFriend(string nickname)
    {
        if (_friends.Remove(nickname))
            preferences.SetJson(FriendsKey, _friends);
    }

    public IReadOnlyList<string> GetFriends() => _friends;
}
