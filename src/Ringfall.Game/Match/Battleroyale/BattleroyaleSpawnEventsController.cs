/*
 * Reacts to spawns and deaths in a local Battleroyale. A spawn in the waiting area brings a melee
 * weapon; a death is first checked for the end of the match, and a bot's body then becomes a crate
 * with its items and guns. Taking a gun out of that crate also takes it from the body.
 * Initialization subscribes and has to run before the first spawn, and Dispose undoes it.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Match.Battleroyale;

/// <summary>Starts everyone with a melee weapon, leaves fallen bots to be looted and watches for the end.</summary>
public sealed class BattleroyaleSpawnEventsController(
    GameEntitiesContainer entities,
    SharedContainer shared,
    ICharacter player,
    BattleroyaleEndGameStage endGameStage) : IGameModeSpawnEventsController
{
    private readonly string[] _meleeWeapons = BotSquad.MeleeWeapons(shared);

    public void Initialization()
    {
        entities.CharacterMediator.OnSpawnCharacter += OnSpawnCharacter;
        entities.CharacterMediator.OnDieCharacter += OnDieCharacter;

        // Whatever the player finds fights at the player's level, as the bots' weapons do.
        foreach (var weapon in shared.WeaponDataProvider.GetAllWeaponDatas())
            player.WeaponsStorage.SetTemporaryWeaponLevel(weapon.Key, shared.PlayerData.GameStats.Level);
    }

    public void Dispose()
    {
        entities.CharacterMediator.OnSpawnCharacter -= OnSpawnCharacter;
        entities.CharacterMediator.OnDieCharacter -= OnDieCharacter;
        endGameStage.Dispose();
    }

    private static void TakeFromBody(ICharacter bot, IInventoryItem item)
    {
        // Matches by key and removes the first such weapon; an item that is not a weapon leaves
        // the body as it is.
        var weapons = bot.WeaponsController;
        if (item.ItemType == EInventoryItemType.Weapon
            && weapons.GetWeapons().FirstOrDefault(weapon => weapon.WeaponData.Key == item.Id) is { } taken)
        {
            weapons.RemoveWeapon(taken);
        }
    }

    private void OnSpawnCharacter(ICharacter character, bool langing)
    {
        // The drop spawns characters a second time with langing set, and they already have the
        // weapon from the waiting area.
        if (langing)
            return;

        var weaponKey = character.IsBot
            ? shared.Engine.Random.Pick(_meleeWeapons)
            : shared.PlayerData.WeaponsStorage.GetWeaponBySlotIndex((int)EWeaponSlotType.Melee);
        entities.WeaponCreator.CreateEquipWeapon(character, weaponKey);
    }

    private void OnDieCharacter(ICharacter character)
    {
        // Counts on the fallen character no longer being live: when one of the last two dies, one
        // is left, which is below two, and the end begins.
        endGameStage.EndIfDecided();
        if (character.IsBot)
            DropItemsFromCharacter(character);
    }

    private void DropItemsFromCharacter(ICharacter bot)
    {
        List<IInventoryItem> items =
        [
            .. bot.InventoryStorage.GetItems(),
            .. bot.WeaponsController.GetWeapons()
                .Where(weapon => !weapon.IsMelee)
                .Select(gun => new InventoryItem(gun.WeaponData.Key, EInventoryItemType.Weapon, 1)),
        ];

        // The melee weapon is not among the loot, so it is hidden, while a gun in the hand stays
        // until someone takes it.
        if (bot.WeaponsController.CurrentWeapon is { IsMelee: true } held)
            held.SetVisibleState(false);

        var outline = bot.View!.GetOutline();
        if (items is [])
        {
            // With nothing to loot, the body loses its outline and no crate is made.
            outline.Enabled = false;
            return;
        }

        var crate = entities.DropBoxFactory.CreateInvisibleDropBox(
            items, bot.Position, bot.CharacterModel.Rotation, callOnAddEvent: true);
        // The crate itself is invisible, so the outline of the body marks it.
        crate.SetOutline(outline);
        crate.OnRemoveItem += item => TakeFromBody(bot, item);
    }
}
