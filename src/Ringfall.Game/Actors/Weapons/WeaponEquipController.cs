/*
 * Parents a weapon's object to the right hand, then sets the left hand's IK and the animation type
 * to suit the weapon that is drawn.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Views;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Gives the right hand every weapon, and the left hand the grip of a gun.</summary>
public sealed class WeaponEquipController : IWeaponEquipController
{
    public void AttachWeapon(CharacterView characterView, WeaponView weaponView) =>
        weaponView.Owner.SetParent(characterView.GetRightHandPoint(), keepWorldPose: false);

    public void EquipWeapon(ICharacter character, IWeapon weapon)
    {
        // Without a view or a body IK nothing is set, the animation type included.
        if (character.View?.GetBodyIk() is not { } bodyIk)
            return;

        bodyIk.Enabled = !weapon.IsMelee;
        if (!weapon.IsMelee)
            bodyIk.LeftHandTarget = weapon.View.GetLeftHandPoint();

        character.AvatarAnimatorController.SetAnimationTypeByWeaponType(weapon.WeaponData.WeaponType);
    }
}
