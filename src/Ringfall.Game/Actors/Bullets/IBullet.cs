using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Bullets;

/// <summary>The visible flight of a shot; the damage was dealt when the shot was fired.</summary>
public interface IBullet : IUpdatable
{
    float BulletSpeed { get; }

    /// <summary>True while the bullet flies.</summary>
    bool Spawned { get; }

    void Spawn();

    void Despawn();
}
