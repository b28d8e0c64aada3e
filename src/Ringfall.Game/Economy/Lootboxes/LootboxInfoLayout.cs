/*
 * Builds the dialog in which one kind of box is described and bought. Build makes the portrait,
 * the row of content tiles and the buy button, puts them in a kit dialog, and hands the same
 * objects to a LootboxInfoWindowView, which fills them anew for each box shown. What does not
 * depend on the box, such as the tile names and the outlines of the unseen skins, is set here
 * once.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Economy.Lootboxes;

internal static class LootboxInfoLayout
{
    private const float TileWidth = 144f;
    private const float TileHeight = 148f;

    public static LootboxInfoWindowView Build(Kit kit, LayoutBox parent)
    {
        var cost = kit.Amount("Gem", 30f).Named("Cost");
        cost.Number.Color = Theme.Ink;
        // The button carries both the price and the word TAKE. The window view shows the price for
        // a cost above 0 and the word for a cost of 0.
        var buy = kit.PrimaryButton("BuyLootbox", "TAKE").Large().Wide(320f).With(cost);
        var (portrait, contents) = (Portrait(kit), Contents(kit));

        var dialog = kit.Dialog(parent, titleKey: null,
            portrait,
            kit.Column(kit.Hint("LOOTBOX_INSIDE").InCapitals(), contents),
            kit.Row(buy));

        // The dialog is as wide as its tiles, of which there are three to five.
        dialog.Body.Wide(0f).AtLeast(520f);
        return dialog.Add(new LootboxInfoWindowView(dialog.CloseButton(), portrait, contents, buy, cost, buy.Caption!));
    }

    private static LootboxPortrait Portrait(Kit kit)
    {
        var caption = kit.Title().Named("Caption").Outlined(1.5f).At(Anchor.Top);
        var banner = kit.Chip(Theme.Gold).Named("Banner").FontSized(30f).Tall(48f).Padded(32f, 0f).At(Anchor.Top);
        banner.Font = Font.BlackItalic;

        var (glow, rays) = (kit.Glow(Rgba.White, 320f), kit.Icon("Rays", 380f).At(Anchor.Center).Spinning(-12f));
        var icon = kit.Picture().Sized(240f, 192f).At(Anchor.Center).PoppingIn(0.4f).Bobbing(4f);
        var stage = kit.Box("Stage", glow, rays, icon).Tall(200f).At(Anchor.BottomEdge);
        return kit.Box("Portrait", stage, caption, banner).Tall(256f)
            .Add(new LootboxPortrait(caption, icon, glow, banner, rays));
    }

    private static LootboxContentsPreview Contents(Kit kit)
    {
        var contents = new LootboxContentsPreview
        {
            Coins = Tile(kit, "Coins", isNamed: true),
            Grenades = Tile(kit, "Grenades", isNamed: true),
            Armor = Tile(kit, "Armor", isNamed: true),
            HeadElement = Surprise(kit, "Head", "Viking_01", "LOOTBOX_NEW_HEAD"),
            BodyElement = Surprise(kit, "Body", "AstronautMale_01", "LOOTBOX_NEW_BODY"),
        };
        // A named tile starts with its name hidden, and SetNameKey is what shows it. These three
        // tiles keep to one kind of goods each, so their keys are set once.
        contents.Coins.SetNameKey("COINS");
        contents.Grenades.SetNameKey(ItemNames.OfSupply(EInventoryItemType.Grenade));
        contents.Armor.SetNameKey(ItemNames.OfSupply(EInventoryItemType.Armor));
        return kit.Row(contents.Coins, contents.Grenades, contents.Armor, contents.HeadElement, contents.BodyElement)
            .Spaced(12f).Add(contents);
    }

    /// <summary>
    /// Without isNamed the tile has no name label, and SetNameKey on it does nothing.
    /// </summary>
    private static LootboxInfoElementView Tile(Kit kit, string name, bool isNamed = false) =>
        LootboxTileLayout.Build(kit, TileWidth, TileHeight, isNamed).Named(name);

    /// <summary>The skin is not drawn yet, so its tile shows the mere outline of one.</summary>
    private static LootboxInfoElementView Surprise(Kit kit, string name, string outlineOf, string captionKey)
    {
        var outline = kit.ItemPicture(outlineOf);
        var mark = kit.Title().Showing("?").Colored(Theme.Gold).At(Anchor.Center);
        var figure = outline.Colored(Rgba.Black.WithAlpha(0.85f)).With(mark).Growing();
        var caption = kit.Caption(captionKey).Outlined();

        var tile = Tile(kit, name).With(kit.Column(figure, caption).Spaced(2f).Filling(Theme.Gap));
        // Drawing nothing hides the tile's own text and icon, so the figure and caption laid over
        // it have the tile to themselves.
        tile.Draw(caption: null, sprite: null);
        tile.SetGlowEnable(true);
        return tile;
    }
}
