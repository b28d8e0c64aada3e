/*
 * Keeps each barrel once, ignoring a second add, and disposes of those left when the match ends.
 */
namespace Ringfall.Game.Match.World;

/// <summary>The list of a match's barrels.</summary>
public sealed class BarrelsStorage : IBarrelsStorage
{
    private readonly List<IBarrel> _barrels = [];

    public void AddBarrel(IBarrel barrel)
    {
        if (!_barrels.Contains(barrel))
            _barrels.Add(barrel);
    }

    public void RemoveBarrel(IBarrel barrel) => _barrels.Remove(barrel);

    public IReadOnlyCollection<IBarrel> GetBarrels() => _barrels;

    public void Dispose()
    {
        // Walks a copy, because a disposed barrel may call RemoveBarrel, and changing a list while
        // it is enumerated throws.
        foreach (var barrel in _barrels.ToArray())
            barrel.Dispose();

        _barrels.Clear();
    }
}
