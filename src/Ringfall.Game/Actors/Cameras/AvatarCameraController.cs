using Ringfall.Engine;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Cameras;

/// <summary>Eases the main camera toward a point above a character, pushed ahead along its facing.</summary>
public sealed class AvatarCameraController(GameEngine engine) : IAvatarCameraController
{
    public static readonly Vector3 DefaultOffset = new(0f, 10f, -4f);

    private const float FollowSpeed = 15f;
    private const float ShakeAmount = 0.35f;
    private const float ShakeDecreaseFactor = 1f;

    private ICharacter? _followed;
    private float _shakeDuration;

    public Vector3 Offset { get; private set; } = DefaultOffset;

    public Vector3 OwnerPosition => _followed?.Position ?? Vector3.Zero;

    public void SetTarget(ICharacter character) => _followed = character;

    public void SetYView(float value) => Offset = Offset.WithY(value);

    public void Shake(float duration) => _shakeDuration = duration;

    public void CustomFixedUpdate(float deltaTime)
    {
        // A followed killer can leave the room; the camera then stays where it is.
        if (_followed?.View?.Owner is not { } figure || engine.Graphics.MainCamera?.Owner is not { } camera)
            return;

        var goal = figure.Position + Offset + figure.Forward.WithY(0f) * _followed.CharacterModel.ViewDistance;
        if (_shakeDuration > 0f)
        {
            goal += engine.Random.InsideUnitSphere() * ShakeAmount;
            _shakeDuration -= deltaTime * ShakeDecreaseFactor;
        }

        camera.Position = Vectors.Lerp(camera.Position, goal, deltaTime * FollowSpeed);
    }
}
