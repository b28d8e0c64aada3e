using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Items;

internal static class LootLayout
{
    private const int TileCount = 8;

    private static readonly Vector2 Tile = new(84f, 64f);

    // Beyond the crate's far side, so that the window does not cover it.
    private static readonly Vector3 WindowOffset = new(0f, 0.6f, 1.4f);

    public static InventoryTakeView Build(Kit kit, LayoutBox parent)
    {
        var tiles = Enumerable.Range(0, TileCount)
            .Select(_ => InventoryItemLayout.Build(kit, Tile, isButton: true).Hidden())
            .ToList();
        var swapHint = kit.Row(
            kit.Icon("Swap", 18f).Colored(Theme.Green),
            kit.Hint("HUD/SWAP_HINT").Colored(Theme.Text)).Named("SwapHint").Hidden();

        var window = kit.Panel(kit.Heading("HUD/LOOT").FontSized(17f), kit.Row(tiles), swapHint)
            .Named("Loot").Padded(12f, 10f).At(Anchor.Bottom).Hidden().In(parent);

        // It hangs in the middle of the fight, so only its tiles take the pointer.
        window.Box.BlocksPointer = false;
        window.Color = window.Color.WithAlpha(0.9f);

        var takeSound = kit.Sound("PickUp");
        return window.Box.Add(new InventoryTakeView(WindowOffset, tiles, swapHint, takeSound));
    }
}
