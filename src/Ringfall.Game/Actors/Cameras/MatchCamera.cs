using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Cameras;

/// <summary>The camera of every match scene: it is moved about but never turned.</summary>
public static class MatchCamera
{
    private const float Pitch = 71f;

    // Shows the whole lock range ahead and to the sides, and most of it toward the camera; any wider shrinks all.
    private const float FieldOfView = 68f;

    public static Camera Build(SceneObject parent)
    {
        var eye = parent.CreateChild("Camera", AvatarCameraController.DefaultOffset);
        eye.LocalRotation = Rotations.Euler(Pitch, 0f, 0f);
        return eye.Add(new Camera { FieldOfView = FieldOfView });
    }
}
