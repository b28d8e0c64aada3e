/*
 * Turns the player's entry into the trigger into a call of the one callback it holds. Entries
 * before Initialiation do nothing, and the marker does not switch itself off: that is left to the
 * callback.
 */
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core;

namespace Ringfall.Game.Match.Tutorial;

/// <summary>The spot that the tutorial asks the player to walk to.</summary>
public sealed class TutorialAreaMarker : Component, ITriggerListener
{
    public const string ObjectName = "TutorialMarker";

    private Action? _onPlayerEnter;

    public void Initialiation(Action onPlayerEnter) => _onPlayerEnter = onPlayerEnter;

    void ITriggerListener.OnTriggerEntered(SceneObject other)
    {
        if (other.Tag == Tags.Player)
            _onPlayerEnter?.Invoke();
    }

    void ITriggerListener.OnTriggerExited(SceneObject other)
    {
    }
}
