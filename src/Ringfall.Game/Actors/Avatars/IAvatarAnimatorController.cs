using Ringfall.Game.Core.Facade;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Avatars;

/// <summary>Tells a character's animator what the character is doing.</summary>
public interface IAvatarAnimatorController : IUpdatable
{
    void SetMoveDirection(Vector2 direction);

    void SetMoveSpeed(float speed);

    /// <summary>Fires the animation's trigger.</summary>
    void PlayAnimation(EAvatarAnimation animation);

    /// <summary>Takes back a trigger that has not been used yet.</summary>
    void ResetAnimation(EAvatarAnimation animation);

    void SetStateAnimation(EAvatarAnimation animation, bool state);

    void SetAnimationTypeByWeaponType(EWeaponType weaponType);
}
