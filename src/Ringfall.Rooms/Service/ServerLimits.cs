namespace Ringfall.Rooms.Service;

/// <summary>The bounds that keep one client from harming the others.</summary>
public sealed record ServerLimits
{
    public int Connections { get; init; } = 2000;

    /// <summary>
    /// The connections, complete or not, that one address may hold: more than a household behind one router ever
    /// opens, far fewer than it takes to fill the server.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 16;

    /// <summary>The last of the <see cref="Connections"/>, which only an address that holds none may take.</summary>
    public int ReservedConnections { get; init; } = 200;

    /// <summary>
    /// The time in which a client must acknowledge the server's welcome; it takes a fraction of this on a bad line.
    /// </summary>
    public int HelloMilliseconds { get; init; } = 2000;

    public int Rooms { get; init; } = 500;

    /// <summary>The most members of one room, whatever its creator asks for: a match has ten.</summary>
    public int RoomCapacity { get; init; } = 10;

    /// <summary>
    /// The messages that the server relays within one room each second, counted once for each receiver: ten players
    /// on fast screens need half of it. Beyond it the room's unreliable events are dropped, so that a room that floods
    /// loses its own positions rather than slowing every other room.
    /// </summary>
    public int RoomDeliveriesPerSecond { get; init; } = 100_000;

    /// <summary>
    /// What the lobby may send to one address in a minute: the full list at each join and the changes that its own
    /// requests make the lobby hear. A list of the most rooms, each showing all it may, takes about a third of it.
    /// </summary>
    public int LobbyBytesPerMinute { get; init; } = 2 * 1024 * 1024;

    /// <summary>
    /// What one member of a lobby is sent each second of the changes to its rooms; those that wait are sent as the
    /// rooms stand when their turn comes. A room's listing in the game takes less than a hundred bytes.
    /// </summary>
    public int LobbyChangeBytesPerSecond { get; init; } = 16 * 1024;

    /// <summary>
    /// What all the members of a lobby are sent of its changes in one tick of the server: a burst, such as hundreds of
    /// rooms opening at once, is spread over ticks rather than holding up the rooms at play.
    /// </summary>
    public int LobbyChangeBytesPerTick { get; init; } = 64 * 1024;

    /// <summary>The most properties that one room or member may hold.</summary>
    public int Properties { get; init; } = 32;

    /// <summary>The most bytes that the properties of one room or member may take together.</summary>
    public int PropertyBytes { get; init; } = 1024;

    /// <summary>
    /// A master sends its position and the match time in every frame it draws, and a fast screen draws 500 frames a
    /// second; shots and the like come on top.
    /// </summary>
    public int EventsPerSecond { get; init; } = 1500;

    /// <summary>Everything that is not an event; these may reach a whole lobby.</summary>
    public int RequestsPerSecond { get; init; } = 30;

    /// <summary>A position takes about 60 bytes, the match time about 10.</summary>
    public int BytesPerSecond { get; init; } = 64 * 1024;

    /// <summary>The seconds' worth of each rate that may arrive at once, as it does after a hiccup.</summary>
    public int BurstSeconds { get; init; } = 4;

    /// <summary>The messages that may wait for a client that does not acknowledge them.</summary>
    public int SendQueue { get; init; } = 8192;

    /// <summary>The malformed or forbidden messages that end a connection.</summary>
    public int Faults { get; init; } = 3;

    /// <summary>The silence that ends a connection.</summary>
    public int TimeoutMilliseconds { get; init; } = 3000;
}
