using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Physics;

/// <summary>A component that hears when its object's body begins to touch a collider.</summary>
public interface IContactListener
{
    void OnContact(SceneObject other);
}
