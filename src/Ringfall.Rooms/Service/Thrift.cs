namespace Ringfall.Rooms.Service;

/// <summary>
/// Gives memory back once a load has passed. The runtime keeps what a flood made it take for as long as nothing asks
/// it to collect, and a quiet server asks for nothing; so when the work of the last while has fallen below half of
/// the while before, and much is held, a full collection hands the rest back.
/// </summary>
internal sealed class Thrift
{
    private const double Spacing = 5;
    private const int Fall = 2;
    private const long Plenty = 32 * 1024 * 1024;

    private double _nextLook;
    private long _work;
    private long _workBefore;

    /// <summary>Counts what the server was given to do.</summary>
    public void Note() => _work++;

    public void Look(double now)
    {
        if (now < _nextLook)
            return;

        _nextLook = now + Spacing;
        if (_work * Fall < _workBefore && GC.GetGCMemoryInfo().TotalCommittedBytes > Plenty)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        (_workBefore, _work) = (_work, 0);
    }
}
