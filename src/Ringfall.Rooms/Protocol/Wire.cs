namespace Ringfall.Rooms.Protocol;

/// <summary>The numbers that a client and a server must agree on.</summary>
public static class Wire
{
    public const int DefaultPort = 27460;

    /// <summary>Raised with every change to the messages; a server refuses any other version.</summary>
    public const int Version = 1;

    public const int MaxRequestBytes = 8 * 1024;

    /// <summary>An unreliable message cannot be split, so it must fit the smallest packet with its headers.</summary>
    public const int MaxUnreliableBytes = 960;

    public const int MaxNameLength = 64;
    public const int MaxListLength = 512;

    internal const sbyte Vector2Type = 2;
    internal const sbyte Vector3Type = 3;

    /// <summary>Names reach the server's log, so they hold nothing that could break a line.</summary>
    public static bool IsName(string text) => text.Length <= MaxNameLength && !text.Any(char.IsControl);
}
