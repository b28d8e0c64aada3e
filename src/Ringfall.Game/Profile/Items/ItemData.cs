namespace Ringfall.Game.Profile.Items;

/// <summary>One kind of item that a match knows, such as a gun's ammunition.</summary>
public sealed record ItemData
{
    public string Id { get; init; } = "";

    public int Capacity { get; init; }

    public EInventoryItemType ItemType { get; init; }
}
