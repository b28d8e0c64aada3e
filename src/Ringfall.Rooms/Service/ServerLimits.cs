namespace Ringfall.Rooms.Service;

/// <summary>The bounds that keep one client from harming the others.</summary>
public sealed record ServerLimits
{
    public int Connections { get; init; } = 2000;

    public int Rooms { get; init; } = 500;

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
