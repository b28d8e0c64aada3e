using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Entities;

/// <summary>An entity's composition root: wires it when it is entered, and is disposed when it is left.</summary>
/// <remarks>One bootstrapper serves every visit. Quitting does not dispose it: see the engine's lifetime.</remarks>
public interface IBootstrapper : IDisposable
{
    /// <param name="canvasObject">The instance of the entity's canvas template, if it has one.</param>
    void Initialization(SharedContainer sharedContainer, SceneObject? canvasObject);
}
