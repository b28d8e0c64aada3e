namespace Ringfall.Game.Match.World;

/// <summary>Stands barrels on a map's barrel points.</summary>
public interface IBarrelsSpawner
{
    void Initialization(IBarrelsStorage barrelsStorage);

    /// <summary>Fills that share of the points, from the first on.</summary>
    void SpawnBarrels(float fillPercent);
}
