/*
 * Keeps a session's number and properties in a room, and writes them as its joining notice.
 */
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>A client's place in a room.</summary>
internal sealed class Seat(HostedRoom room, Session session, int number)
{
    public HostedRoom Room => room;

    public Session Session => session;

    public int Number => number;

    public Dictionary<string, object?> Properties { get; set; } = [];

    /// <summary>
    /// Unpublished user ids go out as empty text, so that the properties stay the fourth field.
    /// </summary>
    public MessageWriter Announce(MessageWriter writer) =>
        writer.Begin(Notice.MemberJoined).Int(number).Text(session.Hello.Nickname)
            .Text(room.Settings.PublishesUserIds ? session.Hello.UserId : "").Properties(Properties);
}
