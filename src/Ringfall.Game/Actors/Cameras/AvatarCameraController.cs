using Ringfall.Engine;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Cameras;

/// <summary>Eases the main camera toward a point above a character, pushed ahead along its facing.</summary>
public sealed class AvatarCameraController(GameEngine engine) : IAvatarCameraController
{
    public static readonly Vector3 DefaultOffset = new(0f, 10f, -4f);

    private const float FollowSpeed = 15f;
    private const float ShakeAmount = 0.35f;
    private const float ShakeDecreaseFactor = 1f;

    // Every character that was ever followed, and those of them that were put somewhere new while another was.
    private readonly HashSet<ICharacter> _known = [];
    private readonly HashSet<ICharacter> _movedAway = [];

    private ICharacter? _followed;
    private float _shakeDuration;

    public Vector3 Offset { get; private set; } = DefaultOffset;

    public Vector3 OwnerPosition => _followed?.Position ?? Vector3.Zero;

    public void SetTarget(ICharacter character)
    {
        _followed = character;
        if (_known.Add(character))
            character.OnSpawn += _ => OnSpawn(character);

        if (_movedAway.Remove(character))
            Stand();
    }

    public void SetYView(float value) => Offset = Offset.WithY(value);

    public void Shake(float duration) => _shakeDuration = duration;

    public void CustomFixedUpdate(float deltaTime)
    {
        if (Goal() is not var (camera, goal))
            return;

        if (_shakeDuration > 0f)
        {
            goal += engine.Random.InsideUnitSphere() * ShakeAmount;
            _shakeDuration -= deltaTime * ShakeDecreaseFactor;
        }

        camera.Position = Vectors.Lerp(camera.Position, goal, deltaTime * FollowSpeed);
    }

    // A spawn puts a character down anywhere: the camera is there at once, and does not glide across the map.
    private void OnSpawn(ICharacter character)
    {
        if (character == _followed)
            Stand();
        else
            _movedAway.Add(character);
    }

    private void Stand()
    {
        if (Goal() is var (camera, goal))
            camera.Position = goal;
    }

    private (SceneObject Camera, Vector3 Goal)? Goal()
    {
        // A followed killer can leave the room; the camera then stays where it is.
        if (_followed?.View?.Owner is not { } figure || engine.Graphics.MainCamera?.Owner is not { } camera)
            return null;

        var ahead = figure.Forward.WithY(0f) * _followed.CharacterModel.ViewDistance;
        return (camera, figure.Position + Offset + ahead);
    }
}
