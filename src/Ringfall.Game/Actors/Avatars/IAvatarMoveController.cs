using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Avatars;

/// <summary>Moves and turns a character's body. Directions are seen from above.</summary>
public interface IAvatarMoveController : IFixedUpdatable
{
    /// <summary>Teleports the character.</summary>
    void SetPosition(Vector3 position);

    /// <summary>Turns the character at once, and forgets its move and aim directions.</summary>
    void SetRotation(Quaternion rotation);

    /// <summary>Where to face; with next to no direction the character faces the way it walks.</summary>
    void SetAimDirection(Vector2 direction);

    /// <summary>Where to walk; any length but zero means full speed.</summary>
    void SetMoveDirection(Vector2 direction);

    /// <summary>An offset to make up bit by bit while walking, so that a small correction shows no jump.</summary>
    void SetDrift(Vector2 offset);

    /// <summary>Whether a held target turns the body.</summary>
    void SetAimToTargetState(bool state);
}
