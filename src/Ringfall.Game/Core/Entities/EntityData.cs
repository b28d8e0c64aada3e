using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Entities;

/// <summary>What one entity is made of, and the instances of its last load.</summary>
public sealed class EntityData
{
    public required EEntityType Type { get; init; }

    /// <summary>The entity's interface, instantiated under the main canvas.</summary>
    public Template? CanvasTemplate { get; init; }

    /// <summary>The object that carries the entity's <see cref="IBootstrapper"/>.</summary>
    public required SceneObject BootstrapperObject { get; init; }

    /// <summary>An object that stays in the scene and is switched on only while the entity is active.</summary>
    public SceneObject? SceneObject { get; init; }

    /// <summary>The entity's world, instantiated at each load.</summary>
    public Template? SceneObjectTemplate { get; init; }

    public IBootstrapper? Bootstrapper { get; set; }

    public SceneObject? LoadedSceneObject { get; set; }

    public SceneObject? LoadedCanvasObject { get; set; }
}
