/*
 * Puts crates on a random share of a map's points, one per step of a routine. Initialization has
 * to come first: it stores the services that SpawnDropBoxes needs and gathers the points that are
 * filled and searched.
 */
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Match.World;

/// <summary>Spawns a map's crates a moment apart, so that no frame bears them all.</summary>
public sealed class DropBoxSpawner(SceneObject pointsNode) : PointSpawner(pointsNode), IDropBoxSpawner
{
    private const float SpawnInterval = 0.03f;
    private const float SamePointDistance = 1f;

    private (IDropBoxFactory Factory, IEngineAPI EngineApi)? _services;

    public void Initialization(IDropBoxFactory dropBoxFactory, IEngineAPI engineApi)
    {
        _services = (dropBoxFactory, engineApi);
        GatherPoints();
    }

    public void SpawnDropBoxes(float fillPercent, int weaponsLevel)
    {
        var (factory, engineApi) = _services ?? throw NotInitialized();
        engineApi.StartRoutine(SpawnProcess(factory, CountFor(fillPercent), weaponsLevel));
    }

    public SceneObject? GetTransoformByPosition(Vector3 position) =>
        Points.FirstOrDefault(point => Vector3.Distance(point.Position, position) < SamePointDistance);

    private IEnumerator<Wait> SpawnProcess(IDropBoxFactory factory, int count, int weaponsLevel)
    {
        // The shuffle makes the first count points a random choice without repeats. With 40 points
        // and 25 percent, CountFor gives 10, and the tenth crate follows nine waits, some 0.27
        // seconds after the first.
        foreach (var point in Engine.Random.Shuffled(Points).Take(count))
        {
            factory.CreateDropBox(weaponsLevel, point.Position, point.Rotation);
            yield return Wait.Seconds(SpawnInterval);
        }
    }
}
