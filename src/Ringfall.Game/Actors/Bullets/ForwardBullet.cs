/*
 * A pooled scene component that moves its owner forward and returns it to the pool when its time
 * is up.
 */
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Bullets;

/// <summary>Flies straight ahead until it is retired or its life runs out.</summary>
public sealed class ForwardBullet(float bulletSpeed, float lifeTime) : Component, IBullet
{
    private float _lifeTimer;

    public float BulletSpeed { get; } = bulletSpeed;

    public bool Spawned { get; private set; }

    public void Spawn()
    {
        Spawned = true;
        // A pooled bullet is used again, so each flight needs its timer refilled.
        _lifeTimer = lifeTime;
    }

    public void Despawn()
    {
        Spawned = false;
        Engine.Pool.Despawn(Owner);
    }

    public void CustomUpdate(float deltaTime)
    {
        // At the template's speed of 40 and life of 0.45 s, a bullet covers about 18 units.
        Owner.Position += Owner.Forward * (BulletSpeed * deltaTime);
        _lifeTimer -= deltaTime;
        if (_lifeTimer <= 0f)
            Despawn();
    }
}
