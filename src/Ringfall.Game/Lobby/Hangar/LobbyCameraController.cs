/*
 * Moves its owner towards one of three fixed positions at a constant speed. The public methods
 * only set the target and `OnFrame` does the moving, so a call in mid-flight redirects the camera
 * from where it is.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Lobby.Hangar;

/// <summary>Glides the camera between the view of the hangar and the two close-ups of the skins window.</summary>
public sealed class LobbyCameraController(
    Vector3 defaultPosition, Vector3 skinsBodyPosition, Vector3 skinsHeadPosition, float speed)
    : Component, IFrameListener
{
    private Vector3? _targetPosition;

    public void ResetToDefault() => _targetPosition = defaultPosition;

    public void MoveToSkinsHeadPosition() => _targetPosition = skinsHeadPosition;

    public void MovetoSkinsBodyPosition() => _targetPosition = skinsBodyPosition;

    public void OnFrame(float deltaTime)
    {
        if (_targetPosition is not { } target)
            return;

        Owner.Position = Vectors.MoveTowards(Owner.Position, target, deltaTime * speed);
        // Once the target is cleared, later frames leave the position alone until a method sets a
        // new one.
        if (Owner.Position == target)
            _targetPosition = null;
    }
}
