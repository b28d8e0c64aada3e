/*
 * Puts barrels on the first points of the list, as many as the fill percentage allows, and keeps
 * the storage in step with them. Initialization has to come first, or SpawnBarrels throws.
 */
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Match.World;

/// <summary>Builds a map's barrels below the map, so that they go with it.</summary>
public sealed class BarrelsSpawner(SceneObject pointsNode) : PointSpawner(pointsNode), IBarrelsSpawner
{
    private IBarrelsStorage? _barrelsStorage;

    public void Initialization(IBarrelsStorage barrelsStorage)
    {
        _barrelsStorage = barrelsStorage;
        GatherPoints();
    }

    public void SpawnBarrels(float fillPercent)
    {
        var storage = _barrelsStorage ?? throw NotInitialized();
        foreach (var point in Points.Take(CountFor(fillPercent)))
        {
            var barrel = WorldTemplates.Barrel.Instantiate(Owner, point.Position, point.Rotation).Get<IBarrel>();
            storage.AddBarrel(barrel);
            // Each barrel signs itself out when disposed, so the storage holds no barrel that is
            // already gone.
            barrel.OnDisposed += () => storage.RemoveBarrel(barrel);
        }
    }
}
