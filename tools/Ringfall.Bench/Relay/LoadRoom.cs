using System.Diagnostics;

namespace Ringfall.Bench.Relay;

/// <summary>
/// Ten players: each sends its position in every frame, and the first a reliable timer too. Each message carries the
/// moment it was sent, and each player counts what it hears from the others.
/// </summary>
internal abstract class LoadRoom : IDisposable
{
    protected const byte PositionCode = 0;
    protected const byte TimerCode = 30;
    protected const byte SentAtKey = 7;

    private const int Listeners = RelayBenchmark.RoomSize - 1;

    private readonly Dictionary<byte, object?> _position = new()
    {
        [0] = 1,
        [1] = new Vector3(12.5f, 0f, -7.25f),
        [2] = 90f,
        [3] = Vector2.UnitX,
    };

    public Tally Tally { get; } = new();

    public bool IsSeated => Tally.Players == RelayBenchmark.RoomSize;

    /// <summary>Seconds on the clock that senders and receivers share by being one process.</summary>
    protected static double Now => Stopwatch.GetElapsedTime(0).TotalSeconds;

    public void PlayFrame(LoadPhase phase)
    {
        var seated = 0;
        for (var player = 0; player < RelayBenchmark.RoomSize; player++)
        {
            if (phase != LoadPhase.Quiet)
                SendFrame(player, isMeasured: phase == LoadPhase.Measured);
            seated += Pump(player) ? 1 : 0;
        }

        Tally.Players = seated;
    }

    public abstract void Dispose();

    protected abstract void Send(int player, byte code, object content, bool reliable);

    /// <summary>True when the player is in the room.</summary>
    protected abstract bool Pump(int player);

    /// <summary>Counts an event that a player heard from another.</summary>
    protected void Hear(byte code, object? content)
    {
        if (code == TimerCode && content is double timerSentAt and > 0)
            Tally.CountTimer(TimeSpan.FromSeconds(Now - timerSentAt));
        else if (content is Dictionary<byte, object?> position && position[SentAtKey] is double sentAt and > 0)
            Tally.CountPosition(TimeSpan.FromSeconds(Now - sentAt));
    }

    private void SendFrame(int player, bool isMeasured)
    {
        // Positions of the warm-up carry no time, and so are not counted where they arrive.
        _position[SentAtKey] = isMeasured ? Now : 0d;
        Send(player, PositionCode, _position, reliable: false);
        Tally.PositionsDue += isMeasured ? Listeners : 0;
        if (player > 0)
            return;

        // The match timer goes out every frame as in the game, with the moment it was sent in place of the time left;
        // the timers of the warm-up are heard but not counted.
        Send(player, TimerCode, isMeasured ? Now : 0d, reliable: true);
        Tally.TimersDue += isMeasured ? Listeners : 0;
    }
}
