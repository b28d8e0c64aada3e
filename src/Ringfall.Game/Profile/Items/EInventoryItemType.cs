namespace Ringfall.Game.Profile.Items;

/// <summary>The kinds of thing that can be carried, stocked or won.</summary>
public enum EInventoryItemType
{
    Ammo = 0,
    AidKit = 1,
    Grenade = 2,
    Weapon = 3,
    Armor = 4,
    HeadSkin = 5,
    BodySkin = 6,
    SoftCurrency = 7,
    HardCurrency = 8,
}
