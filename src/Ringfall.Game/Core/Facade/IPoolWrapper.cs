using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Facade;

/// <summary>Takes instances of named templates from the pool and gives them back.</summary>
public interface IPoolWrapper
{
    /// <summary>An unrotated instance at a world position, or null for a name that the pool does not know.</summary>
    SceneObject? Spawn(string name, Vector3 position, SceneObject? parent);

    SceneObject? Spawn(string name, Vector3 position, Quaternion rotation, SceneObject? parent);

    void Despawn(SceneObject instance);
}
