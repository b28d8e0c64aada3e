namespace Ringfall.Bench.Abuse;

/// <summary>
/// One way to harm the server or its players, played by a thread of its own in turns until it is disposed. An
/// attacker obeys every limit that the server sets on one client, and has many addresses where it needs them.
/// </summary>
internal abstract class Attack : IDisposable
{
    private Thread? _thread;
    private volatile bool _isOver;

    public abstract string Name { get; }

    /// <summary>Whether what the attack needs is in place, so that it can be measured from now on.</summary>
    public virtual bool IsReady => true;

    public void Start()
    {
        _thread = new Thread(() =>
        {
            while (!_isOver)
                Turn();
        })
        {
            Name = Name,
            IsBackground = true,
        };
        _thread.Start();
    }

    public void Dispose()
    {
        _isOver = true;
        _thread?.Join();
        Release();
    }

    /// <summary>One turn of the attack, which paces itself.</summary>
    protected abstract void Turn();

    /// <summary>Closes what the attack opened.</summary>
    protected abstract void Release();

    /// <summary>Sleeps so that the turns come at the rate given, however long each takes.</summary>
    protected sealed class Pace(double turnsPerSecond)
    {
        private readonly double _started = Walker.Now;
        private long _turns;

        public void Keep()
        {
            var wait = ++_turns / turnsPerSecond - (Walker.Now - _started);
            if (wait > 0)
                Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
    }
}
