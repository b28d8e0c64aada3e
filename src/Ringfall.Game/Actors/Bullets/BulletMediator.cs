/*
 * Owns the list of bullets in flight: Register starts and adds them, CustomUpdate moves them, and
 * those no longer Spawned are swept out afterwards.
 */
namespace Ringfall.Game.Actors.Bullets;

/// <summary>Advances the flying bullets in each frame and forgets those that are spent.</summary>
public sealed class BulletMediator : IBulletMediator
{
    private readonly List<IBullet> _bullets = [];

    public void Register(IBullet bullet)
    {
        bullet.Spawn();
        _bullets.Add(bullet);
    }

    public void Despawn(IBullet bullet)
    {
        // Remove is false for a bullet already gone, so it is not despawned a second time.
        if (_bullets.Remove(bullet))
            bullet.Despawn();
    }

    public void DespawnAll()
    {
        foreach (var bullet in _bullets)
            bullet.Despawn();

        _bullets.Clear();
    }

    public void CustomUpdate(float deltaTime)
    {
        foreach (var bullet in _bullets)
            bullet.CustomUpdate(deltaTime);

        // A bullet may end itself during the loop, but the list must not change until the loop is
        // done, or the enumeration would throw.
        _bullets.RemoveAll(static bullet => !bullet.Spawned);
    }
}
