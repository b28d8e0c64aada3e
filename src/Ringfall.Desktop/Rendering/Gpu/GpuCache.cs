using Ringfall.Engine;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>Keeps a copy on the graphics card of whatever is drawn, and frees it once it has lain unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(GameClock clock, Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private const double IdleSeconds = 4;

    private readonly Dictionary<TSource, (TCopy Copy, double LastUse)> _entries = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!_entries.TryGetValue(source, out var entry))
            {
                entry.Copy = upload(source);
                Uploads++;
            }

            _entries[source] = (entry.Copy, clock.Time);
            return entry.Copy;
        }
    }

    /// <summary>How many copies have been made, from the start.</summary>
    public int Uploads { get; private set; }

    public void FreeIdle() => FreeUsedBefore(clock.Time - IdleSeconds);

    public void Dispose() => FreeUsedBefore(double.PositiveInfinity);

    private void FreeUsedBefore(double time)
    {
        foreach (var (source, (copy, lastUse)) in _entries)
        {
            if (lastUse >= time)
                continue;

            copy.Dispose();
            _entries.Remove(source);
        }
    }
}
