namespace Ringfall.Rooms.Protocol;

/// <summary>What a room is created with.</summary>
public sealed record RoomSettings(byte Capacity)
{
    public bool IsOpen { get; init; } = true;

    public bool IsVisible { get; init; } = true;

    public bool PublishesUserIds { get; init; }

    public IReadOnlyDictionary<string, object?> Properties { get; init; } = new Dictionary<string, object?>();

    /// <summary>The keys of the properties that the lobby shows; the rest are seen only from inside.</summary>
    public IReadOnlyCollection<string> ListedKeys { get; init; } = [];

    internal MessageWriter Write(MessageWriter writer) =>
        writer.Int(Capacity).Bool(IsOpen).Bool(IsVisible).Bool(PublishesUserIds)
            .Properties(Properties).Texts(ListedKeys);

    internal static RoomSettings Read(ref MessageReader reader) => new(reader.Byte())
    {
        IsOpen = reader.Bool(),
        IsVisible = reader.Bool(),
        PublishesUserIds = reader.Bool(),
        Properties = reader.Properties(),
        ListedKeys = reader.Texts(),
    };
}
