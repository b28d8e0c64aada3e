/*
 * Passes spawn and despawn requests straight on to the engine's ObjectPool; the overload without a
 * rotation fills in the identity and calls the full one.
 */
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Facade;

/// <summary>The game's door to the engine's object pool.</summary>
public sealed class PoolWrapper(ObjectPool pool) : IPoolWrapper
{
    public SceneObject? Spawn(string name, Vector3 position, SceneObject? parent) =>
        Spawn(name, position, Quaternion.Identity, parent);

    public SceneObject? Spawn(string name, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        pool.Spawn(name, position, rotation, parent);

    public void Despawn(SceneObject instance) => pool.Despawn(instance);
}
