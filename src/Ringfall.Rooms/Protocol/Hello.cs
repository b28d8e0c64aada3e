namespace Ringfall.Rooms.Protocol;

/// <summary>What a client says of itself when it asks for a connection.</summary>
internal sealed record Hello(string AppId, string GameVersion, string UserId, string Nickname)
{
    public MessageWriter Write(MessageWriter writer) =>
        writer.Int(Wire.Version).Text(AppId).Text(GameVersion).Text(UserId).Text(Nickname);

    public static Hello Read(ref MessageReader reader) =>
        reader.Int() == Wire.Version
            ? new Hello(reader.Name(), reader.Name(), reader.Name(), reader.Name())
            : throw new InvalidDataException("The client speaks another version of the protocol.");
}
