using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Behaviours;

/// <summary>Spins its object from the pose that it was built in, by degrees a second about each axis.</summary>
public sealed class RotateObject(Vector3 speed) : Component, IFrameListener
{
    private Quaternion? _rest;
    private Vector3 _angles;

    public void OnFrame(float deltaTime)
    {
        _rest ??= Owner.LocalRotation;
        _angles += speed * deltaTime;
        _angles -= Vector3.Truncate(_angles / 360f) * 360f;

        var radians = Vector3.DegreesToRadians(_angles);
        Owner.LocalRotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z) * _rest.Value;
    }
}
