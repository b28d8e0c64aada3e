namespace Ringfall.Game.Actors.Inventory;

/// <summary>The ids of the items that the rules know by name.</summary>
public static class ItemIds
{
    public const string AidKit = "AidKit";
    public const string Grenade = "Grenade";
}
