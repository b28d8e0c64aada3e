using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Hud.Items;

/// <summary>One section of the bag: a fixed set of tiles, with those in use kept at the front.</summary>
public sealed class InventoryShelf(IReadOnlyList<InventoryItemView> views)
{
    private readonly Dictionary<string, InventoryItemView> _usedViews = [];

    public void ClearItemViews()
    {
        _usedViews.Clear();
        foreach (var view in views)
            Free(view);
    }

    /// <summary>Shows something on the first free tile, if there is one.</summary>
    public void CreateItemView(string key, Sprite? picture, string text)
    {
        if (views.FirstOrDefault(view => view.IsFree) is not { } view)
            return;

        view.IsFree = false;
        view.Icon.Sprite = picture;
        view.Icon.SetActive(true);
        view.BottomText.Text = text;
        view.Box.SetSiblingIndex(_usedViews.Count);
        _usedViews[key] = view;
    }

    public void SetText(string key, string text) => _usedViews.GetValueOrDefault(key)?.BottomText.Text = text;

    /// <summary>Frees the tile of a key and returns it.</summary>
    public InventoryItemView? RemoveItemView(string key)
    {
        if (_usedViews.Remove(key, out var view))
            Free(view);

        return view;
    }

    private static void Free(InventoryItemView view)
    {
        view.IsFree = true;
        view.Icon.Sprite = null;
        view.Icon.SetActive(false);
        view.BottomText.Text = "-";
    }
}
