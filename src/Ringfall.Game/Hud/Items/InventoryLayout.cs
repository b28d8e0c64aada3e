/*
 * Builds the bag as a hidden panel with a header and three shelves of tiles, then attaches the
 * InventoryView that fills and opens it. All tiles are made here, once; the shelves only reuse
 * them, so the counts below are the most that each section can show. The open button comes from
 * the caller, since it must stay outside the panel that it opens.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Items;

internal static class InventoryLayout
{
    private const int AmmoTiles = 8;
    private const int ItemTiles = 2;
    private const int SmallColumns = 4;

    private static readonly Vector2 WeaponTile = new(104f, 64f);
    private static readonly Vector2 SmallTile = new(76f, 56f);

    public static InventoryView Build(Kit kit, LayoutBox parent, Button open)
    {
        var close = kit.IconButton("CloseBag", "Close", Theme.Red, 36f).OnKey(Key.Tab, Key.Escape)
            .With(kit.KeyCap("Tab").CenteredOn(Anchor.Left, x: -26f));
        var header = kit.Row(kit.Heading("HUD/INVENTORY").Left().Growing(), close);
        var panel = kit.Panel(header).Named("Inventory").Spaced(6f)
            .At(Anchor.BottomLeft, 20f, 164f).Hidden().In(parent);

        // One tile per weapon slot, taken from WeaponsController so that the two cannot disagree.
        var weapons = Shelf(kit, panel, "HUD/WEAPONS", WeaponTile, WeaponsController.SlotCount, columns: 3);
        var ammo = Shelf(kit, panel, "HUD/AMMO", SmallTile, AmmoTiles, SmallColumns);
        var items = Shelf(kit, panel, "HUD/ITEMS", SmallTile, ItemTiles, SmallColumns);

        var resources = kit.Engine.Resources;
        var opening = resources.Get<SoundClip>("Sounds/BagOpen");
        var closing = resources.Get<SoundClip>("Sounds/BagClose");
        return panel.Box.Add(new InventoryView(open, close, opening, closing, weapons, ammo, items));
    }

    private static InventoryShelf Shelf(Kit kit, IWidget panel, string titleKey, Vector2 tile, int count, int columns)
    {
        // ToList matters: the grid and the InventoryShelf must hold the same tiles, and a lazy
        // sequence would build new ones each time it was read.
        var views = Enumerable.Range(0, count)
            .Select(_ => InventoryItemLayout.Build(kit, tile, isButton: false))
            .ToList();
        panel.With(
            kit.Hint(titleKey).InCapitals().Left(),
            kit.Box("Shelf", views).Flowing(new GridFlow(tile, Theme.Gap, columns)));
        return new InventoryShelf(views);
    }
}
