using Ringfall.Engine.Storage;

namespace Ringfall.Game.Profile.Items;

/// <summary>The armory, with one key for each type; only its three consumables are read back at the start.</summary>
public sealed class PlayerArmoryStorage(PreferenceStore preferences) : IPlayerArmoryStorage
{
    private static readonly (EInventoryItemType Type, int Count)[] StarterStock =
    [
        (EInventoryItemType.Armor, 30),
        (EInventoryItemType.AidKit, 10),
        (EInventoryItemType.Grenade, 10),
    ];

    private readonly Dictionary<EInventoryItemType, int> _items =
        StarterStock.ToDictionary(stock => stock.Type, stock => preferences.GetInt(KeyOf(stock.Type), stock.Count));

    /// <summary>A count beyond what an integer holds stays at its limit instead of wrapping.</summary>
    public void AddItem(EInventoryItemType itemType, int count) =>
        SetCount(itemType, (int)Math.Clamp((long)GetCount(itemType) + count, int.MinValue, int.MaxValue));

    public void SubItem(EInventoryItemType itemType, int count)
    {
        if (_items.TryGetValue(itemType, out var held))
            SetCount(itemType, Math.Max(0, held - count));
    }

    public int GetCount(EInventoryItemType itemType) => _items.GetValueOrDefault(itemType);

    private static string KeyOf(EInventoryItemType itemType) => $"armory.{itemType}";

    private void SetCount(EInventoryItemType itemType, int count)
    {
        _items[itemType] = count;
        preferences.SetInt(KeyOf(itemType), count);
    }
}
