using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Physics;

/// <summary>
/// A component that hears of its object's trigger being entered and left, or of its object's collider entering and
/// leaving a trigger. Switching either of the two off counts as leaving.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(SceneObject other);

    void OnTriggerExited(SceneObject other);
}
