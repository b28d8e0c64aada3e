/*
 * Offers three ways to get a crate: with drawn loot, with given items, or invisible with given
 * items. They all end in Create, which takes the named template from the pool and lets the crate's
 * Initialization fill it, place it and enter it in the storage. Drawn loot is one gun within the
 * weapons level, ammunition for it and perhaps grenades and aid kits.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Match.World;

/// <summary>Takes crates from the pool, fills them and enters them in the storage.</summary>
public sealed class DropBoxFactory(
    IItemsDataProvider itemsDataProvider,
    IWeaponDataProvider weaponDataProvider,
    IPoolWrapper poolWrapper,
    IDropBoxStorage dropBoxStorage,
    RandomSource random) : IDropBoxFactory
{
    private const int Magazines = 3;
    private const int ExtraChance = 30;
    private const int MostExtras = 2;

    public IDropBox CreateDropBox(int weaponsLevel, Vector3 position, Quaternion rotation) =>
        CreateDropBox(DrawLoot(weaponsLevel), position, rotation, callOnAddEvent: true);

    public IDropBox CreateDropBox(
        IEnumerable<IInventoryItem> items, Vector3 position, Quaternion rotation, bool callOnAddEvent) =>
        Create(WorldTemplates.DropBoxName, items, position, rotation, callOnAddEvent);

    public IDropBox CreateInvisibleDropBox(
        IEnumerable<IInventoryItem> items, Vector3 position, Quaternion rotation, bool callOnAddEvent) =>
        Create(WorldTemplates.InvisibleDropBoxName, items, position, rotation, callOnAddEvent);

    private DropBox Create(
        string template, IEnumerable<IInventoryItem> items, Vector3 position, Quaternion rotation, bool callOnAddEvent)
    {
        // The position given to the pool does not matter, as Initialization sets the real one
        // straight after. A missing template throws here with its name.
        var dropBox = poolWrapper.Spawn(template, Vector3.Zero, null)?.Get<DropBox>()
            ?? throw new InvalidOperationException($"The pool has no template {template}.");

        dropBox.Initialization(dropBoxStorage, items, position, rotation, callOnAddEvent);
        return dropBox;
    }

    private List<IInventoryItem> DrawLoot(int weaponsLevel)
    {
        // Levels up to and including the given one count, and melee weapons are left out because
        // the loot comes with ammunition for its weapon.
        var guns = weaponDataProvider.GetAllWeaponDatas()
            .Where(weapon => weapon.WeaponType != EWeaponType.Melee && weapon.Level <= weaponsLevel)
            .ToList();
        // Stops with a clear message instead of drawing from an empty list.
        if (guns is [])
            throw new InvalidOperationException($"There is no gun for the weapons level {weaponsLevel}.");

        var gun = random.Pick(guns);
        var ammo = itemsDataProvider.GetItemsData(gun.AmmoName);
        // The ammunition is sized to the gun: one with a capacity of 30 comes with 90 rounds.
        List<IInventoryItem> loot =
        [
            new InventoryItem(gun.Key, EInventoryItemType.Weapon, 1),
            new InventoryItem(ammo.Id, EInventoryItemType.Ammo, Magazines * gun.Capacity),
        ];

        // The two extras are drawn independently, so a crate ends up with two, three or four
        // entries.
        DrawExtra(loot, ItemIds.Grenade, EInventoryItemType.Grenade);
        DrawExtra(loot, ItemIds.AidKit, EInventoryItemType.AidKit);
        return loot;
    }

    private void DrawExtra(List<IInventoryItem> loot, string id, EInventoryItemType type)
    {
        if (random.Range(0, 100) <= ExtraChance)
            loot.Add(new InventoryItem(id, type, random.Range(1, MostExtras + 1)));
    }
}
