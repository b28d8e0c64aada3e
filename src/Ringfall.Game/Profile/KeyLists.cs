namespace Ringfall.Game.Profile;

/// <summary>Lists of keys in which each stands once, in the order that it was gained.</summary>
internal static class KeyLists
{
    /// <summary>Appends an item that is not there yet, and tells whether it did.</summary>
    public static bool AddIfNew<T>(this List<T> items, T item)
    {
        if (items.Contains(item))
            return false;

        items.Add(item);
        return true;
    }
}
