namespace Ringfall.Rooms.Protocol;

/// <summary>The members of a room that an event goes to.</summary>
public enum EventReceivers
{
    Others = 0,
    All = 1,
    MasterClient = 2,
}
