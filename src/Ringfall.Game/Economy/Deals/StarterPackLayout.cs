/*
 * Builds the starter pack's menu card and dialog, and hands their parts to a
 * SpecialDeatStarterPackView that runs them. Build assembles the dialog around Contents, which
 * lays out one row for gems and coins and another for supplies. Both kinds of tile are made by
 * Tile, and their amounts come from the view's constants.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Economy.Lootboxes;
using Ringfall.Game.Lobby.Shell;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Economy.Deals;

internal static class StarterPackLayout
{
    private const int OfEachKind = SpecialDeatStarterPackView.SuppliesOfEachKind;

    public static SpecialDeatStarterPackView Build(Kit kit, LobbyShell shell)
    {
        // Two labels show the same countdown: status sits on the menu card, timer inside the
        // dialog.
        var (status, timer) = (kit.Hint(), kit.Caption().Named("PackTimer").Colored(Theme.Gold));
        var chest = kit.Treasure("GemsChest").Filling(2f);
        var open = MenuCard.Build(kit, "OpenStarterPack", "STARTER_PACK_TITLE", Theme.Gold, chest, status);
        var take = kit.PrimaryButton("TakeStarterPack", "FREE").Large().Wide(320f);

        var dialog = kit.Dialog(shell.DialogLayer, "STARTER_PACK_TITLE",
            kit.Paragraph("STARTER_PACK_TEXT"),
            Contents(kit),
            kit.Row(kit.Icon("Clock", 20f).Colored(Theme.Gold), timer),
            kit.Row(take));
        // The dialog starts hidden and is shown by the view's Open, when the card is clicked.
        dialog.BodyWide(760f).Named("StarterPack").Hidden().Body.PoppingIn();

        // The offer runs out whichever window is open, so its view lies outside them all.
        return shell.WindowLayer.Add(new SpecialDeatStarterPackView(
            dialog.Box,
            open.In(shell.RightColumn),
            dialog.CloseButton(),
            take,
            [new CountdownText(status, "STARTER_PACK_ENDS"), new CountdownText(timer, "STARTER_PACK_ENDS")],
            kit.Sound("Reward")));
    }

    /// <summary>
    /// The widths are matched: two treasure tiles of 342 and a gap of 12 make 696, as do three
    /// supply tiles of 224 with two gaps. Both fit the dialog's 760.
    /// </summary>
    private static LayoutBox Contents(Kit kit) => kit.Column(
        kit.Row(
            Treasure(kit, "Treasure/GemsChest", "GEMS", SpecialDeatStarterPackView.Gems, Theme.Violet),
            Treasure(kit, "Treasure/CoinsChest", "COINS", SpecialDeatStarterPackView.Coins, Theme.Gold)).Spaced(12f),
        kit.Row(Supplies.Kinds.Select(kind => Supply(kit, kind))).Spaced(12f)).Spaced(12f);

    /// <summary>
    /// The picture is a path of the form that EconomyPictures registers for treasure models.
    /// </summary>
    private static LootboxInfoElementView Treasure(Kit kit, string picture, string nameKey, int amount, Rgba color)
    {
        var tile = Tile(kit, picture, nameKey, amount, color, width: 342f, height: 180f);
        tile.SetGlowEnable(true);
        return tile;
    }

    /// <summary>
    /// The kind's enum name ends the picture's path, so renaming a member changes which picture is
    /// looked up.
    /// </summary>
    private static LootboxInfoElementView Supply(Kit kit, EInventoryItemType kind) =>
        Tile(kit, $"{ItemIcons.Folder}/{kind}", ItemNames.OfSupply(kind), OfEachKind, Theme.Cyan, 224f, 136f);

    private static LootboxInfoElementView Tile(
        Kit kit, string picture, string nameKey, int amount, Rgba color, float width, float height)
    {
        var tile = LootboxTileLayout.Build(kit, width, height, isNamed: true);
        tile.SetNameKey(nameKey);
        tile.Draw(Amounts.Grouped(amount), kit.Engine.Resources.Get<Sprite>(picture));
        tile.SetColor(color.Darker(0.25f));
        return tile;
    }
}
