namespace Ringfall.Game.Core.Facade;

/// <summary>A plain object that is called before every physics step once it is registered with the mediator.</summary>
public interface IFixedUpdatable
{
    void CustomFixedUpdate(float deltaTime);
}
