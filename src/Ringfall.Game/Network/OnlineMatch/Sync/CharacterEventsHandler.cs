/*
 * Hooks four callbacks to one character's weapons controller and model, and unhooks them again;
 * GameOnlineSyncSender holds one instance per character from its adding to its removal.
 */
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;

namespace Ringfall.Game.Network.OnlineMatch.Sync;

/// <summary>The callbacks that watch one character, kept so that the same ones can be taken off again.</summary>
internal sealed record CharacterEventsHandler(
    Action<IWeapon> OnChangeWeapon,
    Action OnWeaponShot,
    Action<EProgressType> OnReloadWeapon,
    Action<ICharacter?> OnChangeTarget)
{
    public void Attach(ICharacter character)
    {
        character.WeaponsController.OnChangeWeapon += OnChangeWeapon;
        character.WeaponsController.OnCurrentWeaponShot += OnWeaponShot;
        character.WeaponsController.OnCurrentWeaponReload += OnReloadWeapon;
        character.CharacterModel.OnChangeTarget += OnChangeTarget;
    }

    /// <summary>
    /// Needs the character that Attach was given, and must mirror it: an event added there but not
    /// here would keep calling back after the character's removal.
    /// </summary>
    public void Detach(ICharacter character)
    {
        character.WeaponsController.OnChangeWeapon -= OnChangeWeapon;
        character.WeaponsController.OnCurrentWeaponShot -= OnWeaponShot;
        character.WeaponsController.OnCurrentWeaponReload -= OnReloadWeapon;
        character.CharacterModel.OnChangeTarget -= OnChangeTarget;
    }
}
