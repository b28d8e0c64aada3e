using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Behaviours;

/// <summary>Returns its object to the pool a fixed time after each switching on.</summary>
public sealed class DespawnByTimeOnEnable(float despawnDelay) : Component, IFrameListener
{
    private float? _despawnTimer;

    public void OnFrame(float deltaTime)
    {
        _despawnTimer -= deltaTime;
        if (_despawnTimer is not <= 0f)
            return;

        _despawnTimer = null;
        Engine.Pool.Despawn(Owner);
    }

    protected override void OnEnabled() => _despawnTimer = despawnDelay;
}
