using System.Diagnostics;

namespace Ringfall.Bench.Relay;

/// <summary>Ten players: each sends its position in every frame, and the first a reliable timer too.</summary>
internal abstract class LoadRoom : IDisposable
{
    protected const byte PositionCode = 0;
    protected const byte TimerCode = 30;
    protected const byte SentAtKey = 7;

    private const int Listeners = RelayBenchmark.RoomSize - 1;
    private const float TimeLeft = 100f;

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

    private void SendFrame(int player, bool isMeasured)
    {
        // Positions of the warm-up carry no time, and so are not counted where they arrive.
        _position[SentAtKey] = isMeasured ? Now : 0d;
        Send(player, PositionCode, _position, reliable: false);
        Tally.PositionsDue += isMeasured ? Listeners : 0;
        if (player > 0)
            return;

        Send(player, TimerCode, TimeLeft, reliable: true);
        Tally.TimersDue += Listeners;
    }
}
