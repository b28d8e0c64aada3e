namespace Ringfall.Rooms.Client;

/// <summary>Why a connection ended.</summary>
public enum DisconnectCause
{
    Requested,
    Unreachable,
    Refused,
    TimedOut,
    ClosedByServer,
    UnknownRegion,
    BadMessage,

    /// <summary>The client was not pumped while more arrived than it will keep.</summary>
    FellBehind,
}
