using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Cameras;

/// <summary>The camera of every match scene: it is moved about but never turned.</summary>
public static class MatchCamera
{
    private const float Pitch = 68f;

    // Wide enough to show a target at lock range behind the player, which is the side that the camera sees least of.
    private const float FieldOfView = 60f;

    public static Camera Build(SceneObject parent)
    {
        var eye = parent.CreateChild("Camera", AvatarCameraController.DefaultOffset);
        eye.LocalRotation = Rotations.Euler(Pitch, 0f, 0f);
        return eye.Add(new Camera { FieldOfView = FieldOfView });
    }
}
