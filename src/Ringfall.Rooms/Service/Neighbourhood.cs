using System.Net;
using Microsoft.Extensions.Logging;

namespace Ringfall.Rooms.Service;

/// <summary>The addresses that clients come from, and the log of what each was refused.</summary>
internal sealed class Neighbourhood(ServerLimits limits, ILogger log)
{
    private const double ReportSpacing = 60;
    private const double SweepSpacing = 5;

    /// <summary>
    /// Beyond this many addresses a refusal goes unlogged rather than be remembered: a flood from every address there
    /// is must not fill the memory with records of itself.
    /// </summary>
    private const int MostRemembered = 100_000;

    private readonly Dictionary<IPAddress, Neighbour> _neighbours = [];
    private double _nextSweep;

    public Neighbour? Find(IPAddress address) => _neighbours.GetValueOrDefault(address);

    public Neighbour Get(IPAddress address)
    {
        if (!_neighbours.TryGetValue(address, out var neighbour))
            _neighbours[address] = neighbour = new Neighbour(limits);
        return neighbour;
    }

    /// <summary>
    /// Logs a refusal in one line, unless this address had one logged within the minute; those are counted, and their
    /// number logged once the minute is over.
    /// </summary>
    public void Refuse(IPAddress address, string reason, double now)
    {
        var neighbour = Find(address);
        if (neighbour is null && _neighbours.Count >= MostRemembered)
            return;

        neighbour ??= Get(address);
        if (now < neighbour.NextReport)
        {
            neighbour.Unreported++;
            return;
        }

        log.LogWarning("Refused {Address}: {Reason}.", address, reason);
        neighbour.NextReport = now + ReportSpacing;
    }

    /// <summary>Forgets, now and then, the addresses that hold nothing and owe nothing.</summary>
    public void Sweep(double now)
    {
        if (now < _nextSweep)
            return;

        _nextSweep = now + SweepSpacing;
        foreach (var (address, neighbour) in _neighbours)
        {
            if (neighbour.Unreported > 0 && now >= neighbour.NextReport)
            {
                log.LogWarning("Refused {Address} {Count} more times.", address, neighbour.Unreported);
                (neighbour.NextReport, neighbour.Unreported) = (now + ReportSpacing, 0);
            }
            else if (neighbour.IsIdle(now))
            {
                _neighbours.Remove(address);
            }
        }
    }
}
