using System.Diagnostics;

namespace Ringfall.Bench.Relay;

/// <summary>Plays rooms at 60 frames a second, each at its own moment of the frame as real players would be.</summary>
internal sealed class Crowd : IDisposable
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1) / 60;
    private static readonly TimeSpan SeatingLimit = TimeSpan.FromSeconds(30);

    private readonly LoadRoom[] _rooms;
    private readonly Thread[] _threads;
    private volatile LoadPhase _phase;

    public Crowd(LoadRoom[] rooms)
    {
        _rooms = rooms;
        var threadCount = Math.Max(1, Environment.ProcessorCount - 2);
        var shares = rooms.Chunk((rooms.Length + threadCount - 1) / threadCount);
        _threads = [.. shares.Select(share => new Thread(() => Play(share)) { IsBackground = true })];
        Array.ForEach(_threads, thread => thread.Start());
    }

    public LoadPhase Phase
    {
        set => _phase = value;
    }

    /// <summary>Goes on with fewer players rather than wait for ever; the figures show how many.</summary>
    public void AwaitSeated() =>
        SpinWait.SpinUntil(() => Array.TrueForAll(_rooms, room => room.IsSeated), SeatingLimit);

    /// <summary>Waits until every player has heard all that was sent to it, or until the time is up.</summary>
    public void AwaitHeard(TimeSpan limit) =>
        SpinWait.SpinUntil(() => Array.TrueForAll(_rooms, room => room.Tally.IsComplete), limit);

    public Tally Finish()
    {
        Stop();
        return Tally.Sum(_rooms.Select(room => room.Tally));
    }

    public void Dispose()
    {
        Stop();
        Array.ForEach(_rooms, room => room.Dispose());
    }

    private void Stop()
    {
        _phase = LoadPhase.Over;
        Array.ForEach(_threads, thread => thread.Join());
    }

    private void Play(LoadRoom[] share)
    {
        var clock = Stopwatch.StartNew();
        for (var turn = 0; _phase is var phase and not LoadPhase.Over; turn++)
        {
            var wait = Frame * turn / share.Length - clock.Elapsed;
            if (wait > TimeSpan.Zero)
                Thread.Sleep(1 + (int)wait.TotalMilliseconds);
            share[turn % share.Length].PlayFrame(phase);
        }
    }
}
