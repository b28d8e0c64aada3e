namespace Ringfall.Game.Match.World;

/// <summary>The barrels that stand in a match; disposing it removes them from the scene.</summary>
public interface IBarrelsStorage : IDisposable
{
    void AddBarrel(IBarrel barrel);

    void RemoveBarrel(IBarrel barrel);

    IReadOnlyCollection<IBarrel> GetBarrels();
}
