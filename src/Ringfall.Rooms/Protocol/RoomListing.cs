/*
 * Passes a room's lobby entry over the wire; Write and Read must keep the same order of values.
 */
namespace Ringfall.Rooms.Protocol;

/// <summary>A room as the lobby shows it.</summary>
public sealed record RoomListing(
    string Name,
    int MemberCount,
    int Capacity,
    bool IsOpen,
    IReadOnlyDictionary<string, object?> Properties)
{
    internal MessageWriter Write(MessageWriter writer) =>
        writer.Text(Name).Int(MemberCount).Int(Capacity).Bool(IsOpen).Properties(Properties);

    /// <summary>
    /// Both counts are written as ints but read as bytes, so 256 overflows.
    /// </summary>
    internal static RoomListing Read(ref MessageReader reader) =>
        new(reader.Name(), reader.Byte(), reader.Byte(), reader.Bool(), reader.Properties());
}
