/*
 * Gives the local player weapons and consumables at each spawn and keeps the armory in step with
 * what is used. Initialization subscribes to spawns, deaths and item use, then fixes how many
 * grenades and aid kits the match allows. Use lowers both the match count and the armory, so a
 * respawn hands out only what is left. A death records which weapon to select at the next spawn.
 */
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Match.Deathmatch;

/// <summary>Equips the local player at each spawn of a Deathmatch, and charges the armory for what is used.</summary>
public class DeathmatchLoadout(SharedContainer shared, GameEntitiesContainer entities, ICharacter player)
    : IGameModeSpawnEventsController
{
    /// <summary>
    /// Limit for each kind: an armory of 25 grenades gives 10, one of 4 gives 4.
    /// </summary>
    private const int MostItemsInAMatch = 10;
    private const int EndlessAmmo = 99999;
    private const int PrimaryIndex = (int)EWeaponSlotType.Primary;

    private readonly IPlayerArmoryStorage _armory = shared.PlayerData.ArmoryStorage;
    private int _currentWeaponIndex = PrimaryIndex;
    /// <summary>
    /// What is left for this match, not what the player carries; it outlives a death.
    /// </summary>
    private int _grenadeCount;
    private int _aidKitCount;

    protected GameEntitiesContainer Entities { get; } = entities;

    public void Initialization()
    {
        Entities.CharacterMediator.OnSpawnCharacter += OnSpawnCharacter;
        Entities.CharacterMediator.OnDieCharacter += OnDieCharacter;
        Entities.UseItemController.ThrowGrenadeSystem.OnProgress += OnProgressGreande;
        Entities.UseItemController.UseAidKitSystem.OnProgress += OnProgressAidKit;
        AwardArmory();
    }

    public void Dispose()
    {
        Entities.CharacterMediator.OnSpawnCharacter -= OnSpawnCharacter;
        Entities.CharacterMediator.OnDieCharacter -= OnDieCharacter;
        Entities.UseItemController.ThrowGrenadeSystem.OnProgress -= OnProgressGreande;
        Entities.UseItemController.UseAidKitSystem.OnProgress -= OnProgressAidKit;
    }

    protected static void Give(ICharacter character, EInventoryItemType consumable, int count)
    {
        // A kind that is used up adds no empty entry to the inventory.
        if (count > 0)
            character.InventoryStorage.AddItem(consumable.ToString(), consumable, count);
    }

    /// <summary>
    /// Passes over everyone but the local player; a subclass that equips others has to call this
    /// for the player.
    /// </summary>
    protected virtual void OnSpawnCharacter(ICharacter character, bool langing)
    {
        if (character != player)
            return;

        GiveConsumables();
        foreach (var weaponKey in shared.PlayerData.WeaponsStorage.GetSlotWeapons())
            Entities.WeaponCreator.CreateEquipWeaponWithAmmo(player, weaponKey, EndlessAmmo);

        // Selecting works by index, so the weapons have to be created first.
        player.WeaponsController.SelectWeaponByIndex(_currentWeaponIndex);
    }

    private void AwardArmory()
    {
        _grenadeCount = Math.Min(_armory.GetCount(EInventoryItemType.Grenade), MostItemsInAMatch);
        _aidKitCount = Math.Min(_armory.GetCount(EInventoryItemType.AidKit), MostItemsInAMatch);
        GiveConsumables();
    }

    private void GiveConsumables()
    {
        Give(player, EInventoryItemType.Grenade, _grenadeCount);
        Give(player, EInventoryItemType.AidKit, _aidKitCount);
    }

    // The player comes back with the gun that was in the hand, but never with the melee weapon.
    private void OnDieCharacter(ICharacter character)
    {
        // Index 2 is kept, while index 0 falls back to the primary weapon.
        if (character == player)
            _currentWeaponIndex = player.WeaponsController.CurrentWeaponIndex is >= 1 and var gun ? gun : PrimaryIndex;
    }

    private void OnProgressGreande(ICharacter character, EProgressType progressType)
    {
        // A grenade is charged as soon as the throw begins, even if the throw is not completed.
        if (character != player || progressType != EProgressType.Begin)
            return;

        _grenadeCount--;
        _armory.SubItem(EInventoryItemType.Grenade, 1);
    }

    private void OnProgressAidKit(ICharacter character, EProgressType progressType)
    {
        // An aid kit is charged only at the finish, so breaking off its use costs nothing.
        if (character != player || progressType != EProgressType.Finish)
            return;

        _aidKitCount--;
        _armory.SubItem(EInventoryItemType.AidKit, 1);
    }
}
