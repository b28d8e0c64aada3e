/*
 * Turns callbacks of a RoomClient into lines of text, so that a test can compare a whole sequence
 * at once or show that nothing came; it hears nothing from before its creation, and tests rely on
 * the exact wording.
 */
using Ringfall.Rooms.Client;

namespace Ringfall.Rooms.Tests;

/// <summary>Writes down a client's callbacks in the order in which they come.</summary>
internal sealed class Diary : List<string>
{
    public Diary(RoomClient client)
    {
        client.Disconnected += cause => Add($"disconnected {cause}");
        client.EntryFailed += failure => Add($"failed {failure}");
        client.MemberJoined += member => Add($"joined {member.Number}");
        client.MemberLeft += member => Add($"left {member.Number}");
        client.MasterChanged += number => Add($"master {number}");
        client.PropertiesSet += (member, update) => Add($"set {member.Number} {string.Join(',', update.Keys)}");
        client.EventReceived += (code, content, sender) => Add($"event {code} {content} from {sender}");
    }
}
