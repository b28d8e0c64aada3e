namespace Ringfall.Rooms.Client;

/// <summary>A member of the room that the client is in.</summary>
public sealed class RoomMember(int number, string nickname, string userId, Dictionary<string, object?> properties)
{
    private int _newestCount;

    public int Number => number;

    public string Nickname => nickname;

    /// <summary>Empty unless the room publishes user ids.</summary>
    public string UserId => userId;

    public IReadOnlyDictionary<string, object?> Properties => properties;

    internal bool HasSentGarbage { get; set; }

    /// <summary>Notes the count of an event from this member; false when a newer one has overtaken it.</summary>
    internal bool IsFresh(int count)
    {
        var isFresh = count == 0 || count > _newestCount;
        _newestCount = Math.Max(_newestCount, count);
        return isFresh;
    }

    internal void Merge(Dictionary<string, object?> update)
    {
        foreach (var (key, value) in update)
            properties[key] = value;
    }
}
