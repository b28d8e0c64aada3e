namespace Ringfall.Rooms.Client;

/// <summary>How much of its connections' story a client writes to the debug log.</summary>
public enum NetworkDebugLevel
{
    OFF = 0,
    ERROR = 1,
    WARNING = 2,
    INFO = 3,
    ALL = 5,
}
