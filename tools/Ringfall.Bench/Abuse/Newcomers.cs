namespace Ringfall.Bench.Abuse;

/// <summary>
/// A new player five times a second, each from an address of its own, who counts as admitted when it is in the lobby
/// within a few seconds; a refusal is the end of its try, as it is for a player who sees it.
/// </summary>
internal sealed class Newcomers : IDisposable
{
    private const double Spacing = 0.2;
    private const double Patience = 5;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(5);

    private readonly int _port;
    private readonly (int Admitted, int Tried)[] _counts;
    private readonly List<(Walker Walker, double Started, int Attack)> _trying = [];
    private readonly Thread _thread;
    private volatile bool _isOver;
    private volatile int _attack;
    private int _arrived;

    public Newcomers(int port, int attacks)
    {
        (_port, _counts) = (port, new (int, int)[attacks + 1]);
        _thread = new Thread(Play) { Name = "Newcomers", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Who comes from now on counts for this attack.</summary>
    public int Attack
    {
        set => _attack = value;
    }

    /// <summary>Admitted and tried, by attack; those still trying when it ends do not count.</summary>
    public IReadOnlyList<(int Admitted, int Tried)> Finish()
    {
        Dispose();
        return _counts;
    }

    public void Dispose()
    {
        if (_isOver)
            return;

        _isOver = true;
        _thread.Join();
        _trying.ForEach(newcomer => newcomer.Walker.Dispose());
    }

    private void Play()
    {
        var nextArrival = Walker.Now;
        while (!_isOver)
        {
            if (Walker.Now >= nextArrival)
            {
                nextArrival += Spacing;
                var walker = new Walker(_port, Loopback.Newcomer(_arrived), $"new{_arrived}") { Returns = false };
                _arrived++;
                _trying.Add((walker, Walker.Now, _attack));
            }

            foreach (var (walker, _, _) in _trying)
                walker.Step();
            _trying.RemoveAll(Settled);
            Thread.Sleep(Pause);
        }
    }

    private bool Settled((Walker Walker, double Started, int Attack) newcomer)
    {
        var isLate = Walker.Now - newcomer.Started > Patience;
        if (!newcomer.Walker.HasArrived && !isLate)
            return false;

        ref var count = ref _counts[newcomer.Attack];
        count = (count.Admitted + (newcomer.Walker.HasArrived ? 1 : 0), count.Tried + 1);
        newcomer.Walker.Dispose();
        return true;
    }
}
