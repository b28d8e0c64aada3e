namespace Ringfall.Rooms.Client;

/// <summary>A member of the room that the client is in.</summary>
public sealed class RoomMember(int number, string nickname, string userId, Dictionary<string, object?> properties)
{
    public int Number => number;

    public string Nickname => nickname;

    /// <summary>Empty unless the room publishes user ids.</summary>
    public string UserId => userId;

    public IReadOnlyDictionary<string, object?> Properties => properties;

    internal bool HasSentGarbage { get; set; }

    internal void Merge(Dictionary<string, object?> update)
    {
        foreach (var (key, value) in update)
            properties[key] = value;
    }
}
