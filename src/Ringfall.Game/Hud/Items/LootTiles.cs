/*
 * Maps each stack to the tile that shows it and keeps the overflow in order of arrival.
 * CreateItemView takes a free tile or queues the stack; RemoveItemView frees the tile and passes
 * it on. With 8 tiles and 10 stacks, two wait, and removing a shown stack brings in the ninth.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Items;

/// <summary>Hands the loot window's tiles to stacks; a stack that finds none free waits for the next.</summary>
internal sealed class LootTiles(IReadOnlyList<InventoryItemView> views, Func<IInventoryItem, Sprite?> pictureOf)
{
    private readonly Dictionary<IInventoryItem, InventoryItemView> _usedViews = [];
    private readonly List<IInventoryItem> _waiting = [];

    public InventoryItemView? Find(IInventoryItem item) => _usedViews.GetValueOrDefault(item);

    public void CreateItemView(IInventoryItem item)
    {
        if (views.FirstOrDefault(view => view.IsFree) is not { } view)
        {
            _waiting.Add(item);
            return;
        }

        view.IsFree = false;
        view.Icon.Sprite = pictureOf(item);
        view.BottomText.SetNumber(item.Count);
        // The tile may still carry the highlight, callback and greying of its last stack, so all
        // three are reset.
        view.UnSelect();
        view.ResetSelectCallback();
        view.SetLockState(true);
        view.SetActive(true);
        _usedViews[item] = view;
    }

    public void RemoveItemView(IInventoryItem item)
    {
        // A stack can be removed while it still waits, and must not get a tile later.
        _waiting.Remove(item);
        if (!_usedViews.Remove(item, out var view))
            return;

        // Freed before the next stack is placed, which needs to find this tile.
        Free(view);
        if (_waiting is [var next, ..])
        {
            _waiting.RemoveAt(0);
            CreateItemView(next);
        }
    }

    public void Clear()
    {
        foreach (var view in _usedViews.Values)
            Free(view);

        _usedViews.Clear();
        _waiting.Clear();
    }

    private static void Free(InventoryItemView view)
    {
        view.IsFree = true;
        view.SetActive(false);
    }
}
