using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Match.World;

/// <summary>Spreads random crates over a map's crate points.</summary>
public interface IDropBoxSpawner
{
    void Initialization(IDropBoxFactory dropBoxFactory, IEngineAPI engineApi);

    /// <summary>Fills that share of the points, chosen at random, one crate after another.</summary>
    void SpawnDropBoxes(float fillPercent, int weaponsLevel);

    /// <summary>The first point less than a unit away, if any.</summary>
    SceneObject? GetTransoformByPosition(Vector3 position);
}
