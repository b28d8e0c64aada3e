namespace Ringfall.Rooms.Protocol;

/// <summary>Where a user is; <see cref="Room"/> is empty outside a room.</summary>
public sealed record NetworkFriendInfo(string UserId, bool IsOnline, string Room)
{
    public bool IsInRoom => IsOnline && Room.Length > 0;

    internal MessageWriter Write(MessageWriter writer) => writer.Text(UserId).Bool(IsOnline).Text(Room);

    internal static NetworkFriendInfo Read(ref MessageReader reader) =>
        new(reader.Text(), reader.Bool(), reader.Name());
}
