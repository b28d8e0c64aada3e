/*
 * Builds one tile, a plate with a picture and a corner count, and wires it to the
 * InventoryItemView it returns; the bag and the loot window share it.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Items;

internal static class InventoryItemLayout
{
    public static InventoryItemView Build(Kit kit, Vector2 size, bool isButton)
    {
        var icon = kit.Picture().Filling(new Insets(6f, 5f, 6f, 14f));
        var count = kit.Number(15f).Named("Count").Outlined().At(Anchor.BottomRight, -7f, 3f);
        var tile = kit.Plate(Theme.Raised, radius: 10f).Named("Item").Sized(size.X, size.Y).With(icon, count);
        tile.Shade = new Rgba(0.75f, 0.76f, 0.8f);

        // With no button, the view ignores select callbacks, and SetLockState only tints the
        // picture.
        var button = isButton ? kit.Clickable(tile, new Button()) : null;
        return tile.Box.Add(new InventoryItemView(tile, Theme.Green.Darker(0.2f), Theme.Raised, button, icon, count));
    }
}
