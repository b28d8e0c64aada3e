using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Behaviours;

/// <summary>Returns its object to the pool once a time that it was given has run out.</summary>
public sealed class DespawnByTimeComponent : Component, IFrameListener
{
    private double _startTime;
    private float? _secondsToDespawn;

    public void InitDespawnByTime(float seconds)
    {
        _startTime = Engine.Clock.Time;
        _secondsToDespawn = seconds;
    }

    public void ForceDespawn()
    {
        _secondsToDespawn = null;
        Engine.Pool.Despawn(Owner);
    }

    public void OnFrame(float deltaTime)
    {
        if (Engine.Clock.Time > _startTime + _secondsToDespawn)
            ForceDespawn();
    }
}
