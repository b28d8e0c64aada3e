namespace Ringfall.Engine;

/// <summary>Game time, which moves only with ticks, beside the calendar of the device.</summary>
public sealed class GameClock(TimeProvider calendar)
{
    private readonly DateTime _start = calendar.GetUtcNow().UtcDateTime;

    /// <summary>Seconds of game time since the engine started.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; } = GameEngine.TickSeconds;

    /// <summary>The real seconds that the last drawn frame took, as the window's loop measures them.</summary>
    public float FrameSeconds { get; set; } = GameEngine.TickSeconds;

    /// <summary>The number of the tick that is running, or of the last one between ticks.</summary>
    public long Tick { get; private set; }

    /// <summary>Game time as a date: it keeps its pace when someone sets the device's clock.</summary>
    public DateTime SteadyUtcNow => _start.AddSeconds(Time);

    public DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    public DateTime LocalNow => calendar.GetLocalNow().DateTime;

    internal void Advance(float seconds)
    {
        DeltaTime = seconds;
        Time += seconds;
        Tick++;
    }
}
