namespace Ringfall.Rooms.Protocol;

/// <summary>Why a room could not be created or joined.</summary>
public enum EntryFailure
{
    NoSuchRoom,
    RoomClosed,
    RoomFull,
    TooManyRooms,
    BadSettings,
}
