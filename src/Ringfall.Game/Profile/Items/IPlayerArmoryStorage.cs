namespace Ringfall.Game.Profile.Items;

/// <summary>The stock of armour, aid kits and grenades that the player takes into matches.</summary>
public interface IPlayerArmoryStorage
{
    void AddItem(EInventoryItemType itemType, int count);

    /// <summary>Takes items away, down to none.</summary>
    void SubItem(EInventoryItemType itemType, int count);

    int GetCount(EInventoryItemType itemType);
}
