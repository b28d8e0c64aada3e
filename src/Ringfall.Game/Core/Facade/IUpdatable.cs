namespace Ringfall.Game.Core.Facade;

/// <summary>A plain object that is called in every frame once it is registered with the event mediator.</summary>
public interface IUpdatable
{
    void CustomUpdate(float deltaTime);
}
