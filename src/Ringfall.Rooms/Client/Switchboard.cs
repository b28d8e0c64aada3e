using System.Net;

namespace Ringfall.Rooms.Client;

/// <summary>
/// Keeps a client's links talking: the connection, those that still linger, and the pings. While there are any, a
/// thread does so between pumps, so a long load neither times out nor holds back what was sent.
/// </summary>
internal sealed class Switchboard(ClientOptions options) : IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan LastWords = TimeSpan.FromMilliseconds(300);

    private readonly Lock _gate = new();
    private readonly List<Link> _links = [];
    private readonly long _started = options.Time.GetTimestamp();
    private Thread? _keeper;

    public TimeProvider Time => options.Time;

    public IPAddress? LocalAddress => options.LocalAddress;

    /// <summary>Seconds on the local clock.</summary>
    public double Now => Time.GetElapsedTime(_started).TotalSeconds;

    public T Add<T>(T link)
        where T : Link
    {
        lock (_gate)
        {
            _links.Add(link);
            if (options.KeepsAlive && _keeper is null)
            {
                _keeper = new Thread(KeepAlive) { Name = "Room client", IsBackground = true };
                _keeper.Start();
            }
        }

        return link;
    }

    public void Exchange()
    {
        lock (_gate)
        {
            foreach (var link in _links)
                link.Exchange();
            _links.RemoveAll(static link => link.IsFinished);
        }
    }

    /// <summary>Gives a lingering connection a moment to finish, then closes everything.</summary>
    public void Dispose()
    {
        _keeper?.Join(LastWords);
        lock (_gate)
        {
            foreach (var link in _links)
                link.Dispose();
            _links.Clear();
        }
    }

    private void KeepAlive()
    {
        while (true)
        {
            Thread.Sleep(Pause);
            lock (_gate)
            {
                Exchange();
                if (_links.Count == 0)
                {
                    _keeper = null;
                    return;
                }
            }
        }
    }
}
