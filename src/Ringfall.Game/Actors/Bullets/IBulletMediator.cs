using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Bullets;

/// <summary>The flying bullets of a match.</summary>
public interface IBulletMediator : IUpdatable
{
    /// <summary>Sends a bullet on its way.</summary>
    void Register(IBullet bullet);

    /// <summary>Ends a bullet's flight, unless it is over already.</summary>
    void Despawn(IBullet bullet);

    void DespawnAll();
}
