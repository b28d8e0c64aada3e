/*
 * Writes vectors and item stacks as short texts and reads them back. The Of methods and their To
 * counterparts share the separators and the invariant culture, so clients with different regional
 * settings understand each other. Changing a separator or the order of fields on one side only
 * breaks the exchange.
 */
using System.Globalization;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Network.OnlineMatch.Sync;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Network.OnlineMatch.Battleroyale;

/// <summary>The texts in which crates travel: "1.5!0!-2" and "Grenade:2:2#AidKit:1:1". Bad ones throw.</summary>
public static class CrateText
{
    private const char AxisSeparator = '!';
    private const char FieldSeparator = ':';
    private const char ItemSeparator = '#';

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Of(Vector3 vector) =>
        string.Create(Invariant, $"{vector.X}{AxisSeparator}{vector.Y}{AxisSeparator}{vector.Z}");

    public static string Of(IInventoryItem item) =>
        string.Create(Invariant, $"{item.Id}{FieldSeparator}{(int)item.ItemType}{FieldSeparator}{item.Count}");

    public static string Of(IEnumerable<IInventoryItem> items) => string.Join(ItemSeparator, items.Select(Of));

    /// <summary>Takes a decimal comma as well as a point.</summary>
    public static Vector3 ToVector(string text) =>
        text.Replace(',', '.').Split(AxisSeparator) is [var x, var y, var z, ..]
        && new Vector3(ToFloat(x), ToFloat(y), ToFloat(z)) is var vector
        && EventContent.IsSane(vector)
            ? vector
            : throw new FormatException("A vector is not three numbers.");

    /// <summary>
    /// Needs exactly three fields, so an id must not contain a colon. Whether the type exists and
    /// the count makes sense is left to the caller.
    /// </summary>
    public static IInventoryItem ToItem(string text) =>
        text.Split(FieldSeparator) is [var id, var typeText, var countText]
        && int.TryParse(typeText, Invariant, out var type)
        && int.TryParse(countText, Invariant, out var count)
            ? new InventoryItem(id, (EInventoryItemType)type, count)
            : throw new FormatException("An item is not an id, a type and a count.");

    /// <summary>
    /// One bad stack fails the whole list.
    /// </summary>
    public static List<IInventoryItem> ToItems(string text) => [.. text.Split(ItemSeparator).Select(ToItem)];

    /// <summary>
    /// An unreadable number becomes NaN, which lets ToVector refuse the vector as a whole with its
    /// one exception.
    /// </summary>
    private static float ToFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out var number) ? number : float.NaN;
}
