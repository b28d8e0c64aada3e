using Ringfall.Game.Core;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Match.Setup;

/// <summary>Loads a match's map and readies its crates, barrels and paths.</summary>
public sealed class GameMapBuilder(GameEntitiesContainer entities, IEngineAPI engineApi)
{
    private const int BarrelFillPercent = 100;

    public void BuildMap(string mapKey, bool spawnBarrels)
    {
        entities.MapController.LoadMap(mapKey);
        ConfigureMap(spawnBarrels);
    }

    public void BuildRandomMap(EGameMode gameMode, bool spawnBarrels)
    {
        entities.MapController.LoadRandomMap(gameMode);
        ConfigureMap(spawnBarrels);
    }

    private void ConfigureMap(bool spawnBarrels)
    {
        var map = entities.MapController;
        map.DropBoxSpawner.Initialization(entities.DropBoxFactory, engineApi);
        map.BarrelsSpawner.Initialization(entities.BarrelsStorage);
        if (spawnBarrels)
            map.BarrelsSpawner.SpawnBarrels(BarrelFillPercent);

        // Only now, so that the paths lead round the barrels.
        map.UpdatePathMap();
    }
}
