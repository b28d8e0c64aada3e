namespace Ringfall.Rooms.Protocol;

/// <summary>The first value of a message from the server; each comment lists the values that follow it.</summary>
internal enum Notice
{
    /// <summary>Sender, its running count of unreliable events (0 for a reliable one), code, content.</summary>
    Event,

    /// <summary>The client's time as it asked, the server's time.</summary>
    Clock,

    /// <summary>The server's time.</summary>
    Welcome,

    /// <summary>A count, then as many <see cref="RegionListing"/>s.</summary>
    Regions,

    /// <summary><see cref="RoomListing"/>, new or changed.</summary>
    RoomListed,

    /// <summary>Room name.</summary>
    RoomUnlisted,

    /// <summary>Follows the last room of the first, full list.</summary>
    LobbyJoined,

    /// <summary><see cref="EntryFailure"/>.</summary>
    EntryFailed,

    /// <summary>Room name, <see cref="RoomSettings"/>, own number, master's number. The members follow.</summary>
    RoomDescribed,

    /// <summary>Number, nickname, user id, properties.</summary>
    MemberJoined,

    /// <summary>Follows the last of the members that a newcomer finds.</summary>
    RoomJoined,

    /// <summary>Number, then the number of the master from now on.</summary>
    MemberLeft,

    RoomLeft,

    /// <summary>Number, the properties that were set.</summary>
    PropertiesSet,

    /// <summary>The flag's new value.</summary>
    OpenSet,

    /// <summary>The flag's new value.</summary>
    VisibleSet,

    /// <summary>A count, then as many <see cref="NetworkFriendInfo"/>s.</summary>
    Friends,
}
