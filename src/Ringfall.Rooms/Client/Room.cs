/*
 * Holds the client's picture of one room, which the client updates as notices arrive. Name,
 * capacity, properties and local number stay as given at construction, while members, master and
 * the two flags change.
 */
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Client;

/// <summary>The room that the client is in, as of the last message pumped.</summary>
public sealed class Room(string name, RoomSettings settings, int localNumber, int masterNumber)
{
    private readonly OrderedDictionary<int, RoomMember> _members = [];

    public string Name => name;

    public int Capacity => settings.Capacity;

    public IReadOnlyDictionary<string, object?> Properties => settings.Properties;

    public bool IsOpen { get; internal set; } = settings.IsOpen;

    public bool IsVisible { get; internal set; } = settings.IsVisible;

    public int LocalNumber => localNumber;

    public int MasterNumber { get; internal set; } = masterNumber;

    public bool IsLocalMaster => MasterNumber == localNumber;

    /// <summary>Everyone, the local member included, by rising number.</summary>
    public IReadOnlyList<RoomMember> Members => _members.Values;

    public RoomMember? Find(int number) => _members.GetValueOrDefault(number);

    /// <summary>
    /// Nothing sorts here: the list keeps insertion order, so rising numbers depend on the order of
    /// the calls. A number already present keeps its place and gets the new member.
    /// </summary>
    internal void Add(RoomMember member) => _members[member.Number] = member;

    internal RoomMember? Remove(int number) => _members.Remove(number, out var member) ? member : null;
}
