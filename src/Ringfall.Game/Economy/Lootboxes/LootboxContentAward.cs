using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>
/// Sorts stacks into the wallet, the armory and the wardrobe. Weapons and ammunition are ignored. Without a
/// notificator, as at the start, no window is badged for a new skin.
/// </summary>
public sealed class LootboxContentAward(
    ICurrencyStorage currencyStorage,
    IPlayerArmoryStorage armoryStorage,
    IPlayerSkinsStorage skinsStorage,
    IWindowsNotificator? windowsNotificator) : ILootboxContentAward
{
    public void Award(IReadOnlyCollection<IInventoryItem> content)
    {
        foreach (var item in content)
            Book(item);
    }

    private void Book(IInventoryItem item)
    {
        switch (item.ItemType)
        {
            case EInventoryItemType.AidKit or EInventoryItemType.Grenade or EInventoryItemType.Armor:
                armoryStorage.AddItem(item.ItemType, item.Count);
                break;

            case EInventoryItemType.HeadSkin or EInventoryItemType.BodySkin:
                skinsStorage.AddSkin(item.Id);
                windowsNotificator?.Notif(EWindowType.Skins);
                break;

            case EInventoryItemType.SoftCurrency:
                currencyStorage.AddCurrency(ECurrencyType.Soft, item.Count);
                break;

            case EInventoryItemType.HardCurrency:
                currencyStorage.AddCurrency(ECurrencyType.Hard, item.Count);
                break;
        }
    }
}
