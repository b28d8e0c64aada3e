using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Cameras;

/// <summary>The match camera, which follows one character from above and behind.</summary>
public interface IAvatarCameraController : IFixedUpdatable
{
    /// <summary>Where the followed character stands.</summary>
    Vector3 OwnerPosition { get; }

    void SetTarget(ICharacter character);

    /// <summary>Sets the camera's height above the character.</summary>
    void SetYView(float value);

    void Shake(float duration);
}
